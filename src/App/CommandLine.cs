/*
 * Turns the program's arguments into one CommandOptions, or throws a CommandLineException at the
 * first thing found wrong. Parse moves any leading data folder behind the command, settles which
 * command is meant, then walks the remaining arguments once, and only then checks what the command
 * needs and which options go together. Two tables steer that walk: one says which options a
 * command accepts, the other which plain words a level command takes. The small helpers below each
 * check one value and either return it in the form the options hold or throw with a line naming
 * the problem. No state is kept between calls; the tables are only read.
 */
namespace Ridgeguard.App;

/// <summary>Reads the command line. A wrong argument gives a <see cref="CommandLineException"/> with one line saying what is wrong.</summary>
public static class CommandLine
{
    /// <summary>
    /// Written by hand and not derived from the option tables, so a new command or option has to be
    /// added here as well. The position of the closing quotes sets how much indentation is stripped
    /// from every line, so moving them shifts the whole layout.
    /// </summary>
    public const string Usage =
        """
        usage:
          ridgeguard [--data-dir DIR]                                  open the game window
          ridgeguard play --level N [--difficulty D] [--data-dir DIR]  open the window straight into a level
          ridgeguard simulate (--level N | --level-file LEVEL) [--difficulty D] [--enemies-per-unit-wave M] [--seed S] [--record FILE] [--data-dir DIR]
                                                                       play a level headless with the autoplay bot
                                                                       (--record writes the bot's game as a replay)
          ridgeguard replay FILE [--headless] [--level-file LEVEL] [--data-dir DIR]
                                                                       play a recorded level back in the window, or
                                                                       headless printing its result line (levels won
                                                                       or lost in the window are kept in DIR/replays;
                                                                       a workshop level's replay needs that level: its
                                                                       file, or its name in DIR/levels)
          ridgeguard screenshot --scene NAME [--level N] [--frames K] [--popup NAME[,NAME…] [--shop-tab TAB]] [--mission-tab TAB] [--encyclopedia-tab TAB] [--ad KIND] [--bot defend|gates] [--seed S] [--stage STAGE] [--text-size P] [--workshop-level FILE [--workshop-verdict]] [--custom-list] [--keys "KEY KEY pad:BUTTON…"] --out FILE.png [--data-dir DIR]
                                                                       render a scene in a window and save the picture
                                                                       (--popup opens dialogs one over another, --ad shows an interstitial
                                                                       or rewarded house ad, shortly before the capture; --stage sets
                                                                       a level's moment: wave-card[:WAVE[:ROAD]], frozen-enemy, edge-ring)
          ridgeguard profile dump [--data-dir DIR]                     print the deciphered profile and list its backups
                                                                       with what each holds (levels won, gems, date)
          ridgeguard profile restore [N] [--data-dir DIR]              put backup N (as the dump numbers them; 1, the last
                                                                       save of the run before, is the default) back
          ridgeguard level list [--data-dir DIR]                       list the levels made in the workshop (DIR/levels)
          ridgeguard level import FILE [--data-dir DIR]                check a level file and add it to DIR/levels
          ridgeguard level export NAME FILE [--data-dir DIR]           write the level NAME (as 'level list' names it) to FILE
          ridgeguard analytics [--data-dir DIR]                        starts, victories, defeats and win rate per level
          ridgeguard --version                                         print the version and the commit it was built from
          ridgeguard -h | --help                                       print this help
        difficulties: Easy, Normal, Hard
        --data-dir DIR may also come before the command (ridgeguard --data-dir DIR play --level 3)
        """;

    /// <summary>
    /// Doubles as the list of known commands: a command without a row here is refused. Two-word
    /// commands are keyed by both words joined with a space, and "window" is the key used when no
    /// command was typed. Options that take no value are listed too, since the same check covers
    /// them.
    /// </summary>
    private static readonly Dictionary<string, string[]> allowedOptions = new()
    {
        ["window"] = ["--data-dir"],
        ["play"] = ["--data-dir", "--level", "--difficulty"],
        ["simulate"] = ["--data-dir", "--level", "--difficulty", "--enemies-per-unit-wave", "--seed", "--record", "--level-file"],
        ["replay"] = ["--data-dir", "--headless", "--level-file"],
        ["screenshot"] = ["--data-dir", "--scene", "--level", "--frames", "--out", "--difficulty", "--popup", "--shop-tab", "--mission-tab", "--encyclopedia-tab", "--ad", "--bot", "--seed", "--stage", "--text-size", "--workshop-level", "--custom-list", "--workshop-verdict", "--keys"],
        ["profile dump"] = ["--data-dir"],
        ["profile restore"] = ["--data-dir"],
        ["analytics"] = ["--data-dir"],
        ["level list"] = ["--data-dir"],
        ["level import"] = ["--data-dir"],
        ["level export"] = ["--data-dir"],
    };

    /// <summary>The words each level command takes after its name, in order.</summary>
    private static readonly Dictionary<string, string[]> levelWords = new()
    {
        ["level list"] = [],
        ["level import"] = ["FILE"],
        ["level export"] = ["NAME", "FILE"],
    };

    /// <summary>The most frames a screenshot waits (ten minutes of play).</summary>
    public const int MaxFrames = 36000;
    /// <summary>
    /// Bounds the number only; whether such a level exists is not checked here. With this limit
    /// "--level 9999" is accepted and "--level 10000" is refused with the range in the message.
    /// </summary>
    public const int MaxLevel = 9999;

    /// <summary>
    /// The spellings handed on in the options, whatever case was typed.
    /// </summary>
    private static readonly string[] difficulties = ["Easy", "Normal", "Hard"];

    /// <summary>
    /// Gives the options of a valid command line and throws CommandLineException otherwise. For
    /// "play --level 3 --difficulty hard" the command becomes "play" and the walk starts at index
    /// 1; it reads level 3, then difficulty "Hard", and the closing checks pass because a level is
    /// there.
    /// </summary>
    public static CommandOptions Parse(IReadOnlyList<string> args)
    {
        // Answered before the tables are consulted, because "version" has no row in them. It
        // counts only when it stands alone; beside other arguments it goes through the ordinary
        // option check.
        if (args.Count == 1 && args[0] == "--version") return new CommandOptions { Command = "version" };
        // Has to come before args[0] is looked at, since a leading --data-dir would otherwise be
        // taken to mean that no command was typed.
        args = CommandFirst(args);
        // Index of the next argument not yet read; the command branches move it past the words
        // they use.
        int i = 0;
        string command = "window";
        int? backup = null;
        bool commandTyped = false;
        // An empty message marks a request for help, while wrong arguments carry a text. The test
        // must precede the command branch: "-h" has a single dash and would be read there as a
        // command name.
        if (args.Count > 0 && args[0] is "-h" or "--help") throw new CommandLineException("");
        // With no arguments, or with an option first, the command stays "window" and the walk
        // starts at index 0.
        if (args.Count > 0 && !args[0].StartsWith("--", StringComparison.Ordinal))
        {
            command = args[0];
            commandTyped = true;
            i = 1;
            if (command == "profile")
            {
                // The second word is required, so the count is tested before args[1] is read, here
                // and again inside the message.
                if (args.Count < 2 || args[1] is not ("dump" or "restore"))
                    throw new CommandLineException($"unknown profile command '{(args.Count < 2 ? "" : args[1])}' (expected 'profile dump' or 'profile restore')");
                command = "profile " + args[1];
                i = 2;
                // The number may be left out, which leaves backup null. Anything else not starting
                // with "--" is taken as the number, so "restore abc" fails in BackupNumber and not
                // later as a stray argument.
                if (command == "profile restore" && i < args.Count && !args[i].StartsWith("--", StringComparison.Ordinal))
                    backup = BackupNumber(args[i++]);
            }
            if (command == "level")
            {
                // Checked against levelWords, while the general check further down uses
                // allowedOptions, so a new level command needs a row in both tables.
                if (args.Count < 2 || !levelWords.ContainsKey("level " + args[1]))
                    throw new CommandLineException($"unknown level command '{(args.Count < 2 ? "" : args[1])}' (expected 'level list', 'level import FILE' or 'level export NAME FILE')");
                command = "level " + args[1];
                i = 2;
            }
            // Guards the plain indexing of allowedOptions below, which would throw
            // KeyNotFoundException for a missing key.
            if (!allowedOptions.ContainsKey(command)) throw new CommandLineException($"unknown command '{command}'");
        }

        var options = new CommandOptions { Command = command, Backup = backup };
        var words = new List<string>();
        var allowed = allowedOptions[command];
        // Options and plain words may be mixed in any order; the body moves i one further when an
        // option takes a value.
        for (; i < args.Count; i++)
        {
            string name = args[i];
            // Help is honoured after a command as well, but only once the walk reaches it: an
            // earlier wrong argument is reported instead.
            if (name is "--help" or "-h") throw new CommandLineException("");
            // Only the first plain word is the replay file. Once File is set, a second one falls
            // through to the "unexpected argument" error.
            if (command == "replay" && options.File == null && !name.StartsWith("--", StringComparison.Ordinal))
            {
                options = options with { File = NonEmpty("FILE", name) };
                continue;
            }
            // Plain words fill the command's slots from left to right: in "level export Pass
            // out.txt" the first is NAME and the second FILE. When the slots are full, or the
            // command has none, a further word is refused below.
            if (levelWords.TryGetValue(command, out var wanted) && words.Count < wanted.Length && !name.StartsWith("--", StringComparison.Ordinal))
            {
                words.Add(NonEmpty(wanted[words.Count], name));
                continue;
            }
            if (!name.StartsWith("--", StringComparison.Ordinal)) throw new CommandLineException($"unexpected argument '{name}'");
            // Tested before any value is read, so an option belonging to another command is called
            // unknown even when its value is missing too.
            if (Array.IndexOf(allowed, name) < 0) throw new CommandLineException(UnknownOption(name, command, commandTyped));
            // The three options that take no value are dealt with before the value is read;
            // otherwise they would swallow the argument after them.
            if (name == "--headless")
            {
                options = options with { Headless = true };
                continue;
            }
            if (name == "--custom-list")
            {
                options = options with { CustomList = true };
                continue;
            }
            if (name == "--workshop-verdict")
            {
                options = options with { WorkshopVerdict = true };
                continue;
            }
            if (i + 1 >= args.Count) throw new CommandLineException($"option '{name}' needs a value");
            // Steps onto the value, and the loop's own increment then moves to the next option. A
            // single dash is let through, so "--seed -5" reaches AnyInt as "-5".
            string value = args[++i];
            // "--scene --out x.png": the scene was left out, not named "--out".
            if (value.StartsWith("--", StringComparison.Ordinal)) throw new CommandLineException($"option '{name}' needs a value, not the option '{value}'");
            // Each arm makes a copy with one property replaced, so an option given twice keeps its
            // last value. An option listed in allowedOptions needs an arm here too: the last arm
            // accepts its value and drops it.
            options = name switch
            {
                "--data-dir" => options with { DataDir = DataFolder(value) },
                "--level" => options with { Level = PositiveInt(name, value, MaxLevel) },
                "--difficulty" => options with { Difficulty = DifficultyName(value) },
                "--enemies-per-unit-wave" => options with { EnemiesPerUnitWave = PositiveInt(name, value) },
                "--seed" => options with { Seed = AnyInt(name, value) },
                "--scene" => options with { Scene = NonEmpty(name, value) },
                "--frames" => options with { Frames = PositiveInt(name, value, MaxFrames) },
                "--out" => options with { Out = NonEmpty(name, value) },
                "--record" => options with { Record = NonEmpty(name, value) },
                "--popup" => options with { Popup = PopupName(value) },
                "--shop-tab" => options with { ShopTab = EnumName<Ridgeguard.Game.Ui.Shop.KIND_OF_SHOP>(name, value) },
                "--mission-tab" => options with { MissionTab = EnumName<Ridgeguard.Game.Screens.MainCode_Mission.KIND_OF_MISSON>(name, value) },
                "--encyclopedia-tab" => options with { EncyclopediaTab = EnumName<Ridgeguard.Game.Screens.MainCode_Encyclopedia.PanelManager.PANEL>(name, value) },
                "--ad" => options with { Ad = AdKind(value) },
                "--bot" => options with { Bot = BotName(value) },
                "--stage" => options with { Stage = StageName(value) },
                "--keys" => options with { Keys = value },
                "--text-size" => options with { TextSize = TextSizeOf(value) },
                "--workshop-level" => options with { WorkshopLevel = NonEmpty(name, value) },
                "--level-file" => options with { LevelFile = NonEmpty(name, value) },
                _ => options,
            };
        }

        // Words are handed to the options only after the whole walk, when it is known whether all
        // of them came.
        if (levelWords.TryGetValue(command, out var needed))
        {
            // Too many words were refused during the walk, so only too few can remain. The message
            // names the full set, as in "'level export' needs NAME FILE".
            if (words.Count < needed.Length)
                throw new CommandLineException($"'{command}' needs {string.Join(" ", needed)}");
            // Export is the only level command whose first word is a name and not a file; "level
            // list" has no words and leaves File null.
            options = command == "level export"
                ? options with { LevelName = words[0], File = words[1] }
                : options with { File = words.Count > 0 ? words[0] : null };
        }

        // These rules wait until every argument is read because options may come in any order. The
        // first matching case throws, so their order decides which of several problems is told: a
        // screenshot lacking both scene and output is asked for the scene.
        switch (command)
        {
            case "simulate" when options.Level != null && options.LevelFile != null:
                throw new CommandLineException("'simulate' plays either --level N or --level-file FILE, not both");
            case "play" when options.Level == null:
            case "simulate" when options.Level == null && options.LevelFile == null:
                throw new CommandLineException($"'{command}' needs --level N");
            case "replay" when options.File == null:
                throw new CommandLineException("'replay' needs the replay FILE to play");
            case "screenshot" when options.Scene == null:
                throw new CommandLineException("'screenshot' needs --scene NAME");
            case "screenshot" when options.Out == null:
                throw new CommandLineException("'screenshot' needs --out FILE.png");
            // The shop may be anywhere in the list: "level_info,shop" passes. Without --popup the
            // empty text splits into one empty name, which does not match, so the error is raised.
            case "screenshot" when options.ShopTab != null && Array.IndexOf(PopupNames(options.Popup ?? ""), nameof(Ridgeguard.Game.Ui.TheUIManager.SCREEN.shop)) < 0:
                throw new CommandLineException("option '--shop-tab' needs --popup shop");
            // Case is ignored because --scene was only checked for being non-empty and is kept as
            // typed.
            case "screenshot" when options.Stage != null && !string.Equals(options.Scene, Ridgeguard.Game.Scenes.GameplayScene.SCENE_NAME, StringComparison.OrdinalIgnoreCase):
                throw new CommandLineException("option '--stage' needs --scene " + Ridgeguard.Game.Scenes.GameplayScene.SCENE_NAME);
            case "screenshot" when options.MissionTab != null && !string.Equals(options.Scene, nameof(Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE.Mission), StringComparison.OrdinalIgnoreCase):
                throw new CommandLineException("option '--mission-tab' needs --scene Mission");
            case "screenshot" when options.EncyclopediaTab != null && !string.Equals(options.Scene, nameof(Ridgeguard.Game.Ui.TheUIManager.MySceneManager.SCENE.Encyclopedia), StringComparison.OrdinalIgnoreCase):
                throw new CommandLineException("option '--encyclopedia-tab' needs --scene Encyclopedia");
        }
        return options;
    }

    /// <summary>
    /// "--data-dir DIR play …": the options every command takes may stand before the command; they are read as if
    /// they followed it.
    /// </summary>
    private static IReadOnlyList<string> CommandFirst(IReadOnlyList<string> args)
    {
        // Counts the leading arguments that form whole --data-dir pairs. A pair whose value looks
        // like an option is not counted, which leaves the missing value for Parse to report.
        int lead = 0;
        while (lead + 1 < args.Count && args[lead] == "--data-dir" && !args[lead + 1].StartsWith("--", StringComparison.Ordinal)) lead += 2;
        // Nothing is moved when no pair leads, when no argument follows, or when an option
        // follows; "--data-dir D --help" therefore stays as it is, and the walk in Parse finds the
        // help request.
        if (lead == 0 || lead >= args.Count || args[lead].StartsWith("-", StringComparison.Ordinal)) return args;
        // Builds a new list and leaves the caller's alone: "--data-dir D play --level 3" becomes
        // "play --level 3 --data-dir D". The moved pairs end up last, so a folder given before the
        // command wins over one given after it.
        var reordered = new List<string>(args.Count);
        for (int i = lead; i < args.Count; i++) reordered.Add(args[i]);
        for (int i = 0; i < lead; i++) reordered.Add(args[i]);
        return reordered;
    }

    /// <summary>Names the command as the player typed it: no command at all opens the window.</summary>
    private static string UnknownOption(string name, string command, bool commandTyped) =>
        !commandTyped
            ? $"option '{name}' is not known to 'ridgeguard' without a command (see the usage below)"
            : $"option '{name}' is not known to '{command}'";

    /// <summary>
    /// Returns the value unchanged, so it can stand inside an expression. Only the empty text is
    /// refused; blanks pass.
    /// </summary>
    private static string NonEmpty(string name, string value) =>
        value.Length == 0 ? throw new CommandLineException($"option '{name}' needs a value") : value;

    /// <summary>
    /// Accepts 1 up to max, both included.
    /// </summary>
    private static int PositiveInt(string name, string value, int max = int.MaxValue)
    {
        // Plain digits only: signs, spaces and separators make the parse fail, so "+5" and "1,000"
        // are refused in every locale.
        bool number = int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n);
        // Reached only by numbers that fit an int. With a max of 9999, "10000" gets the message
        // with the range, while "99999999999" fails to parse and gets the one below, as "0" does.
        if (number && n > max) throw new CommandLineException($"option '{name}' needs a whole number from 1 to {max}, not '{value}'");
        return number && n > 0 ? n : throw new CommandLineException($"option '{name}' needs a whole number above 0, not '{value}'");
    }

    /// <summary>
    /// Digits only, so "-1" is refused as well. The upper end comes from ProfileBackups, and the
    /// message follows it.
    /// </summary>
    private static int BackupNumber(string value) =>
        int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && n >= 1 && n <= ProfileBackups.MaxNumber
            ? n
            : throw new CommandLineException($"'profile restore' takes a backup number from 1 to {ProfileBackups.MaxNumber} ('profile dump' lists them), not '{value}'");

    /// <summary>The data folder; a filesystem root is refused (the game would scatter its files over the whole disk).</summary>
    private static string DataFolder(string value)
    {
        // Called only for its exception; the returned value is not needed.
        NonEmpty("--data-dir", value);
        string full;
        // A path the platform cannot make sense of becomes an ordinary command line error instead
        // of escaping as a different exception.
        try { full = Path.GetFullPath(value); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new CommandLineException($"option '--data-dir' needs a folder path, not '{value}' ({e.Message})");
        }
        // The comparison uses the full path, in which dots are already resolved: "/games/.." comes
        // out as "/" and is refused just like "/" itself.
        if (string.Equals(Path.TrimEndingDirectorySeparator(full), Path.TrimEndingDirectorySeparator(Path.GetPathRoot(full) ?? ""), StringComparison.Ordinal))
            throw new CommandLineException($"option '--data-dir' cannot be the root folder '{value}'; give a folder of its own to the game");
        // The path goes on as typed; the full form served only for the check, so a relative folder
        // stays relative.
        return value;
    }

    /// <summary>
    /// Unlike PositiveInt this takes zero and a leading sign, so "-5" is a valid seed. Numbers
    /// beyond the range of an int are refused.
    /// </summary>
    private static int AnyInt(string name, string value) =>
        int.TryParse(value, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out int n)
            ? n
            : throw new CommandLineException($"option '{name}' needs a whole number, not '{value}'");

    /// <summary>Popup id names exactly as the game names them (level_info, victory, shop …), several opened one over another when joined by commas.</summary>
    private static string PopupName(string value)
    {
        // Every name in the list has to pass by itself, so one wrong name, or the empty piece
        // after a trailing comma, refuses the whole value. The text is returned unsplit;
        // PopupNames splits it the same way when the list is needed.
        foreach (var name in value.Split(','))
            if (!Enum.TryParse<Ridgeguard.Game.Ui.TheUIManager.SCREEN>(name, ignoreCase: false, out var id) || id.ToString() != name)
                throw new CommandLineException($"unknown popup '{name}' (popups go by their id names, such as level_info)");
        return value;
    }

    /// <summary>The popups a screenshot opens, in order; the last stands on top.</summary>
    public static string[] PopupNames(string popups) => popups.Split(',');

    /// <summary>The exact name of one of an enumeration's values, or a line listing them.</summary>
    private static string EnumName<T>(string name, string value) where T : struct, Enum
    {
        // Compares with the names themselves instead of parsing, so neither a value's number nor
        // another case of its name is accepted.
        foreach (var known in Enum.GetNames<T>())
            if (known == value) return known;
        throw new CommandLineException($"option '{name}' needs one of {string.Join(", ", Enum.GetNames<T>())}, not '{value}'");
    }

    /// <summary>A screenshot's moment of a level, checked by <see cref="ScreenshotStage"/>.</summary>
    private static string StageName(string value) =>
        ScreenshotStage.IsKnown(value) ? value : throw new CommandLineException($"unknown stage '{value}' ({ScreenshotStage.Known})");

    /// <summary>
    /// The number must be one of TEXT_SIZES, but the message spells the sizes out, so a change to
    /// that list needs one here too.
    /// </summary>
    private static int TextSizeOf(string value) =>
        int.TryParse(value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int p)
        && Array.IndexOf(Ridgeguard.Game.Data.PlayOptions.TEXT_SIZES, p) >= 0
            ? p
            : throw new CommandLineException($"option '--text-size' needs 100, 125 or 150, not '{value}'");

    /// <summary>Who plays a screenshot's level: the defending bot, or one that only calls the waves (a level soon lost).</summary>
    private static string BotName(string value) =>
        value is "defend" or "gates" ? value : throw new CommandLineException($"option '--bot' needs defend or gates, not '{value}'");

    /// <summary>
    /// Enum.TryParse also takes a number for an enumeration value, so text that reads as a whole
    /// number, such as "0", is turned away separately. Case has to match.
    /// </summary>
    private static string AdKind(string value) =>
        Enum.TryParse<Ridgeguard.Game.Services.HouseAdShow.KIND>(value, false, out var kind) && !int.TryParse(value, out _)
            ? kind.ToString()
            : throw new CommandLineException($"unknown ad kind '{value}' (choose interstitial or rewarded)");

    /// <summary>
    /// Ignores case but returns the table's spelling, so "hard" and "HARD" both go on as "Hard".
    /// </summary>
    private static string DifficultyName(string value)
    {
        foreach (var d in difficulties)
            if (string.Equals(d, value, StringComparison.OrdinalIgnoreCase)) return d;
        throw new CommandLineException($"unknown difficulty '{value}' (choose Easy, Normal or Hard)");
    }
}

/// <summary>
/// Carries the line meant for the person who typed the command. An empty message means that help
/// was asked for, so code catching this has to tell the two apart.
/// </summary>
public sealed class CommandLineException(string message) : Exception(message);
