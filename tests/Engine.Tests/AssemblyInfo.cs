// Every run checks that the tests leave the temp folder as they found it.
[assembly: TestFramework(Ridgeguard.Tests.TempFolderCheckFramework.TypeName, "Ridgeguard.Engine.Tests")]
