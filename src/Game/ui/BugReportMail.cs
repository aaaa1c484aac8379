/*
 * Turns the report address from the loaded game data into a mailto link; one Build gathers the
 * parts, the other only encodes them.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The bug-report mail link: address, then a subject naming the build and a greeting, both percent-encoded.</summary>
public static class BugReportMail
{
    public const string Body = "Hi team,       [Your content...]";

    public static string Subject() => "[" + Application.productName + " - Ver: " + Application.version + "] Bug Report";

    public static string Build()
    {
        // Without a data manager or current record the address is empty, giving
        // "mailto:?subject=...".
        string address = TheDataManager.Instance?.INFO_GAME_MANAGER.CURRENT?.strEmailReport ?? "";
        return Build(address, Subject(), Body);
    }

    /// <summary>
    /// Escaping turns "@" into "%40", so it is put back afterwards.
    /// </summary>
    public static string Build(string address, string subject, string body) =>
        "mailto:" + Uri.EscapeDataString(address.Trim()).Replace("%40", "@")
        + "?subject=" + Uri.EscapeDataString(subject)
        + "&body=" + Uri.EscapeDataString(body);
}
