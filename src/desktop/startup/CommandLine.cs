/*
 * Turns the arguments into a RunOptions and hands it to the game. The constructor registers each
 * option on the root command, some with a parser of their own. Run then parses the arguments, and
 * a wrong one ends in a FatalException before play is called. Otherwise the command's action has
 * Read collect the values and check how they go together, and passes the result to play. Most
 * options that were not given stay null in that result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Craterfall.Content;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Desktop;

/// <summary>The program's options.</summary>
internal sealed class CommandLine
{
    private readonly RootCommand _command = new("Craterfall: wreck planets with space weapons.");
    private readonly Option<string?> _dataDirectory;
    /// <summary>
    /// Nullable, so that an option left out can be told from one given as 0 or as an enum's first
    /// value.
    /// </summary>
    private readonly Option<AppMode?> _mode;
    private readonly Option<WindowSize?> _size;
    private readonly Option<SystemLanguage?> _language;
    private readonly Option<string?> _remoteConfig;
    private readonly Option<int?> _seed;
    private readonly Option<bool> _verbose;
    private readonly Option<bool> _devMenu;
    private readonly Option<bool> _console;
    private readonly Option<string?> _consoleSettings;
    private readonly Option<bool> _headless;
    private readonly Option<int?> _frames;
    private readonly Option<string?> _screenshot;

    private CommandLine()
    {
        _dataDirectory = Add<string?>("--data-dir", "DIR", "Where saves are kept. Default: the user's data folder.");
        _mode = Add("--mode", "Developing|QA|Release", "Outside Release, debugging keys and tools work. Holds over a mode stored by the console. Default: the stored mode, else Release.", Named<AppMode>);
        _size = Add("--size", "WxH", "The window's size in pixels. Default: 9:16, most of the monitor's height.", WindowSize.Parse);
        _language = Add("--language", "NAME", "English, French, ChineseSimplified, ... Default: the system's.", Named<SystemLanguage>);
        _remoteConfig = Add<string?>("--remote-config", "FILE", "A JSON object of feature and ad switches. Default: assets/remote-config.json.");
        _seed = Add("--seed", "N", "Makes every random choice repeatable.", Integer);
        _verbose = Add<bool>("--verbose", null, "Writes every log line to stderr, not just warnings and errors.");
        _devMenu = Add<bool>("--dev-menu", null, "Begins at the developer menu, in Developing unless --mode or a stored mode says otherwise.");
        _console = Add<bool>("--console", null, "Starts the remote console, which listens on every network. Headless, it keeps real time.");
        _consoleSettings = Add<string?>("--console-settings", "FILE", "The console's port and credentials as JSON, plain or enciphered.");
        _headless = Add<bool>("--headless", null, "No window and a stepped clock: as fast as it goes.");
        _frames = Add("--frames", "N", "Quits after N frames and prints a summary line.", Count);
        _screenshot = Add<string?>("--screenshot", "FILE", "Saves the last frame as a PNG.");
    }

    /// <summary>Calls <paramref name="play"/> with the options, unless they ask for help, and gives the exit code.</summary>
    public static int Run(string[] args, Action<RunOptions> play)
    {
        var line = new CommandLine();
        // Read runs inside this action, so with --help neither it nor play is called.
        line._command.SetAction(parsed => play(line.Read(parsed)));
        var result = line._command.Parse(args);
        // Invoke would only print the parse errors, so the first is thrown instead. With the
        // default handler off, exceptions from Read and play reach the caller too, rather than
        // being printed by the library. The null timeout keeps the library from handling Ctrl+C.
        return result.Errors is [var first, ..]
            ? throw BadUsage(first.Message)
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static FatalException BadUsage(string message) => new($"{message} Try --help.", FatalException.BadUsage);

    /// <summary>
    /// Looks among the names first, because Enum.Parse alone would also take numbers and
    /// comma-separated lists. So "qa" gives QA, while "1" gives null.
    /// </summary>
    private static T? Named<T>(string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase) ? Enum.Parse<T>(text, ignoreCase: true) : null;

    /// <summary>
    /// A leading sign is allowed. Text with a thousands separator, or a number beyond the range of
    /// int, gives null.
    /// </summary>
    private static int? Integer(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// 0 passes; -1 gives null, and so does text that is no integer, since null does not match the
    /// pattern.
    /// </summary>
    private static int? Count(string text) => Integer(text) is >= 0 and var count ? count : null;

    private static T? Convert<T>(ArgumentResult argument, string option, Func<string, T?> parse) where T : struct
    {
        var text = argument.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
        {
            // The error joins the parse result's errors, which Run looks at before it invokes
            // anything. "--seed ten" thus ends with "'ten' is not a value for --seed. Try --help."
            // and exit code 2.
            argument.AddError($"'{text}' is not a value for {option}.");
        }

        return value;
    }

    // Going on without them would open the console under its well-known default credentials.
    private static string ReadConsoleSettings(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error) || error is ArgumentException)
        {
            // Ends with exit code 1, the default, where bad usage gives 2. The ArgumentException
            // comes from a path that is no path at all, such as an empty one.
            throw new FatalException($"The console settings cannot be read: {error.Message}");
        }
    }

    private RunOptions Read(ParseResult parsed)
    {
        var headless = parsed.GetValue(_headless);
        var screenshot = parsed.GetValue(_screenshot);
        // This concerns two options at once, which the parser of either cannot judge. It is
        // checked before the console settings are read.
        if (headless && screenshot is not null)
        {
            throw BadUsage("--screenshot needs a window, so it does not go with --headless.");
        }

        var (devMenu, console) = (parsed.GetValue(_devMenu), parsed.GetValue(_console));
        // The console settings are passed on as the file's text, not its path. Only a headless run
        // without the console gets the stepped clock: "--headless --console" keeps the system's
        // time, as does a run with a window.
        var launch = new LaunchOptions
        {
            DataDirectory = parsed.GetValue(_dataDirectory) ?? DataFolder.Default,
            Mode = parsed.GetValue(_mode),
            DevMenu = devMenu,
            Console = console,
            ConsoleSettings = parsed.GetValue(_consoleSettings) is { } path ? ReadConsoleSettings(path) : null,
            Language = parsed.GetValue(_language),
            RemoteConfig = parsed.GetValue(_remoteConfig),
            Seed = parsed.GetValue(_seed),
            Clock = headless && !console ? new SteppedClock(DateTimeOffset.Now) : TimeProvider.System,
        };
        return new RunOptions(launch, parsed.GetValue(_size), parsed.GetValue(_verbose), headless, parsed.GetValue(_frames), screenshot);
    }

    /// <summary>
    /// Registers the option as well as making it, since the parser refuses a name that is not among
    /// the command's options. Switches pass a null valueName, having no value to show in the help.
    /// </summary>
    private Option<T> Add<T>(string name, string? valueName, string description)
    {
        var option = new Option<T>(name) { HelpName = valueName, Description = description };
        _command.Options.Add(option);
        return option;
    }

    /// <summary>An option whose text <paramref name="parse"/> turns into its value, or into none if it is wrong.</summary>
    private Option<T?> Add<T>(string name, string valueName, string description, Func<string, T?> parse) where T : struct
    {
        var option = Add<T?>(name, valueName, description);
        // Runs during Parse, and only if the option was given. Otherwise GetValue yields null
        // without a call to parse.
        option.CustomParser = argument => Convert(argument, name, parse);
        return option;
    }
}
