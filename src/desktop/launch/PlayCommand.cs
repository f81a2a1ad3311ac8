/*
 * Defines the options of the command line and hands their values to Launcher.Play. The constructor
 * takes the resource task that the program started before parsing and keeps it for the action,
 * which runs only when the parsed command is invoked. The action turns expected failures into one
 * line on the error output and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace orvane.desktop;

/// <summary>The command line of <c>./play</c>.</summary>
public sealed class PlayCommand : RootCommand
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; without it the result
    /// would be empty and the profile would land relative to the working directory.
    /// </summary>
    private readonly Option<string> _profile = new("--profile")
    {
        HelpName = "DIR",
        Description = "Folder of all that the game stores: account, preferences, downloads and logs",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "orvane"),
    };

    private readonly Option<string?> _settings = new("--settings")
    {
        HelpName = "FILE",
        Description = """JSON settings; { "server": "http://HOST:PORT", "socketPort": PORT } plays on that server""",
    };

    private readonly Option<SystemLanguage?> _language = new("--language")
    {
        HelpName = "NAME",
        Description = "English, Vietnamese, Korean, ChineseSimplified or ChineseTraditional [default: the system's]",
        CustomParser = ParseLanguage,
    };

    private readonly Task<LaunchResources>? _resources;

    /// <param name="resources">What ships with the client, if its reading has begun already.</param>
    public PlayCommand(Task<LaunchResources>? resources = null)
        : base("Plays Orvane.")
    {
        _resources = resources;
        Add(_profile);
        Add(_settings);
        Add(_language);
        SetAction(Play);
    }

    /// <summary>
    /// Only letters are let through, since Enum.TryParse also accepts numbers such as "10" and
    /// comma-separated lists. The null after AddError is not used as a choice, because a parse
    /// error keeps the action from running.
    /// </summary>
    private static SystemLanguage? ParseLanguage(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        if (name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out SystemLanguage language))
        {
            return language;
        }

        argument.AddError($"\"{name}\" is not a language.");
        return null;
    }

    private int Play(ParseResult arguments)
    {
        try
        {
            Launcher.Play(arguments.GetRequiredValue(_profile), arguments.GetValue(_settings), arguments.GetValue(_language), _resources);
            return 0;
        }
        catch (Exception failure) when (failure is LaunchException or IOException or UnauthorizedAccessException)
        {
            // Only the message is shown, without a stack trace; exceptions of other types pass
            // through this method.
            arguments.InvocationConfiguration.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
