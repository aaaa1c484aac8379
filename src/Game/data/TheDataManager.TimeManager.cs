using System.Collections;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Data;

public partial class TheDataManager
{
    /// <summary>
    /// Reads today's date once per run from a world-time web service (the daily gift counts days by it, not by
    /// the computer's clock). The request runs in the background; the answer is applied on the game thread by a
    /// routine of the data manager. Until it succeeds the date fields are 0.
    /// </summary>
    public sealed partial class TimeManager
    {
        /// <summary>The endpoint when the content names none.</summary>
        private const string TIME_API_URL = "https://worldtimeapi.org/api/ip";
        /// <summary>Overrides the endpoint; "off" (or empty content value) disables the request.</summary>
        public const string EndpointVariable = "RIDGEGUARD_TIME_URL";
        /// <summary>How long the whole request may take, headers and body together.</summary>
        public TimeSpan RequestTimeout = TimeSpan.FromSeconds(8);
        private static readonly Regex DatePrefix = new(@"^\d{4}-\d{2}-\d{2}", RegexOptions.CultureInvariant);

        public TimeData CURRENT_TIME = new();
        /// <summary>The endpoint from the content (null: the built-in one).</summary>
        public string? strEndpoint;

        /// <summary>True once the request has finished, successfully or not.</summary>
        public bool bRequestDone { get; private set; }

        public string Endpoint
        {
            get
            {
                // The player's switch in the settings wins over every other source.
                if (Runtime.HasCurrent && !DisplayOptions.WorldTime) return "off";
                string? fromEnvironment = Runtime.EnvironmentVariable(EndpointVariable);
                if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
                // Tests, simulations and benchmarks ask the network only when the variable names an endpoint.
                if (Runtime.HasCurrent && Runtime.Current.IsHeadless) return "off";
                return strEndpoint ?? TIME_API_URL;
            }
        }

        public void Init(GameBehaviour host)
        {
            DebugLog("CURRENTIME: " + CURRENT_TIME);
            string endpoint = Endpoint;
            if (endpoint.Length == 0 || endpoint == "off")
            {
                bRequestDone = true;
                DebugLog("world-time request is switched off");
                return;
            }
            if (RefusedEndpoint(endpoint) is string refused)
            {
                bRequestDone = true;
                Log.Warning("the world-time request is not sent: " + refused);
                return;
            }
            host.StartCoroutine(ReadDate(endpoint));
        }

        private IEnumerator ReadDate(string endpoint)
        {
            DebugLog("getting real datetime...");
            Task<string> request = Fetch(endpoint);
            while (!request.IsCompleted) yield return null;
            bRequestDone = true;
            if (!request.IsCompletedSuccessfully)
            {
                var error = request.Exception?.GetBaseException();
                DebugLog("Error: " + (error?.Message ?? "the request timed out"));
                yield break;
            }
            ApplyResponse(request.Result);
            if (Instance != null && Instance.eMode == MODE.debug)
                GameFeedback.AppendToSplashVersion("-----" + CURRENT_TIME.datetime);
        }

        /// <summary>
        /// Null when the request may go to <paramref name="endpoint"/>: an https address, or plain http only to this
        /// computer itself (a local test service); else why not.
        /// </summary>
        public static string? RefusedEndpoint(string endpoint)
        {
            if (!Uri.TryCreate(endpoint, UriKind.Absolute, out var uri) || uri.Host.Length == 0)
                return $"'{endpoint}' is not a web address";
            if (uri.Scheme == Uri.UriSchemeHttps) return null;
            if (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback) return null;
            return $"'{endpoint}' is not an https address (only https leaves this computer)";
        }

        /// <summary>
        /// Made and sent from a worker thread: the first web request of a run loads the network code, which would
        /// otherwise hold up the first frame.
        /// </summary>
        private Task<string> Fetch(string endpoint) => Task.Run(() => ReadBoundedAnswer(endpoint, CreateHandler(), RequestTimeout));

        /// <summary>Takes a response body as the current time: its "datetime" cut to the leading year-month-day.</summary>
        public void ApplyResponse(string body)
        {
            TimeData data;
            try
            {
                data = TimeData.FromJson(body);
            }
            catch (JsonException e)
            {
                DebugLog("Error: " + e.Message);
                return;
            }
            var match = DatePrefix.Match(data.datetime ?? "");
            if (!match.Success)
            {
                DebugLog("Error: the world-time answer has no date at its start");
                return;
            }
            data.datetime = match.Value;
            if (SaneDate(match.Value, MachineClockUtc()) is string refused)
            {
                DebugLog("Error: " + refused);
                return;
            }
            data.Init();
            CURRENT_TIME = data;
        }

        public sealed class TimeData
        {
            public string? datetime;
            public int iYear;
            public int iMouth;
            public int iDay;

            /// <summary>Splits the "yyyy-mm-dd" text into year, month and day.</summary>
            public void Init()
            {
                var parts = (datetime ?? "").Split('-');
                iYear = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture);
                iMouth = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                iDay = int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture);
            }

            /// <summary>Reads the members named like the fields; every other member is ignored.</summary>
            public static TimeData FromJson(string body)
            {
                using var document = JsonDocument.Parse(body);
                var data = new TimeData();
                if (document.RootElement.ValueKind != JsonValueKind.Object) return data;
                foreach (var member in document.RootElement.EnumerateObject())
                {
                    switch (member.Name)
                    {
                        case nameof(datetime) when member.Value.ValueKind == JsonValueKind.String:
                            data.datetime = member.Value.GetString(); break;
                        case nameof(iYear) when member.Value.TryGetInt32(out int y): data.iYear = y; break;
                        case nameof(iMouth) when member.Value.TryGetInt32(out int m): data.iMouth = m; break;
                        case nameof(iDay) when member.Value.TryGetInt32(out int d): data.iDay = d; break;
                    }
                }
                return data;
            }

            public override string ToString() => $"{datetime} ({iYear}-{iMouth}-{iDay})";
        }
    }
}
