using System.Diagnostics;

namespace Brightvale.Tests.Desktop;

/// <summary>The built game, started as its own process the way a player starts it.</summary>
internal static class GameProcess
{
    private static readonly Dictionary<string, string?> Inherited = new();

    /// <summary>The game is built next to the tests, since they reference it.</summary>
    private static string Program => Path.Combine(AppContext.BaseDirectory, "Brightvale.Desktop.dll");

    public static Process Start(params string[] args) => Start(Inherited, args);

    /// <summary>Starts the game with the given variables changed; a null value removes the variable.</summary>
    public static Process Start(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Program);
        foreach (string arg in args) info.ArgumentList.Add(arg);
        info.Environment.Remove("BRIGHTVALE_DATA_DIR");
        foreach ((string name, string? value) in environment)
        {
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }
        return Process.Start(info) ?? throw new InvalidOperationException("The game did not start.");
    }

    public static (int ExitCode, string Output, string Errors) Run(params string[] args) => Run(Inherited, args);

    /// <summary>Runs the game to its end; a run that does not end within a minute is a hang.</summary>
    public static (int ExitCode, string Output, string Errors) Run(IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        using Process game = Start(environment, args);
        Task<string> output = game.StandardOutput.ReadToEndAsync();
        Task<string> errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(60_000))
        {
            game.Kill(entireProcessTree: true);
            throw new TimeoutException($"The game hangs: {string.Join(' ', args)}");
        }
        return (game.ExitCode, output.Result, errors.Result);
    }
}
