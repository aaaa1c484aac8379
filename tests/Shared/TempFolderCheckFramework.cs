/*
 * Wraps xunit's assembly run in a check of the temp folder. The framework hands out its own
 * executor, which hands the test cases to its own runner, and the runner holds the watch from
 * before the first test until after the last one. Leftovers become an exception in the runner's
 * aggregator, which xunit reports as a failure of the assembly's cleanup.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ridgeguard.Tests;

/// <summary>
/// The test framework with one more check around the whole run: the tests must leave the temp folder as they found
/// it. A leftover fails the run with the names of what was left.
/// </summary>
public sealed class TempFolderCheckFramework : XunitTestFramework
{
    /// <summary>
    /// A constant, so it can serve as an attribute argument. The namespace is spelled out and must
    /// be changed along with the namespace above.
    /// </summary>
    public const string TypeName = "Ridgeguard.Tests." + nameof(TempFolderCheckFramework);

    public TempFolderCheckFramework(IMessageSink messageSink) : base(messageSink) { }

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor : XunitTestFrameworkExecutor
    {
        public Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics) : base(name, sources, diagnostics) { }

        /// <summary>
        /// The base method returns void, so the override is async void; awaiting keeps the runner
        /// from being disposed before the run ends.
        /// </summary>
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class Runner : XunitTestAssemblyRunner
    {
        private TempFolderWatch? watch;

        public Runner(ITestAssembly assembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnostics, IMessageSink execution, ITestFrameworkExecutionOptions options)
            : base(assembly, testCases, diagnostics, execution, options) { }

        protected override Task AfterTestAssemblyStartingAsync()
        {
            watch = TempFolderWatch.Start();
            return base.AfterTestAssemblyStartingAsync();
        }

        protected override Task BeforeTestAssemblyFinishedAsync()
        {
            // Without a started watch there is nothing to compare, which counts as no leftovers.
            var left = watch?.Finish() ?? Array.Empty<string>();
            if (left.Count > 0)
                Aggregator.Add(new InvalidOperationException($"the tests left {left.Count} entries in the temp folder: {string.Join(", ", left.Take(20))}"));
            return base.BeforeTestAssemblyFinishedAsync();
        }
    }
}
