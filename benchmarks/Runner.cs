namespace orvane.bench;

/// <summary>Measures each figure in a process of its own, so that none inherits another's heap, textures or compiled code.</summary>
internal static class Runner
{
    public const string OneFigureOption = "--figure";

    public static string ThisProgram => typeof(Runner).Assembly.Location;

    /// <summary>Fails only if a figure could not be measured: a missed target is noted, since this is no test.</summary>
    public static int Run(string[] names)
    {
        var figures = Array.FindAll(Figure.All, figure => names.Length == 0 ? !figure.OnRequest : names.Any(figure.Name.Contains));
        if (figures.Length == 0)
        {
            Console.Error.WriteLine($"The figures are: {string.Join(", ", Figure.All.Select(figure => figure.Name))}.");
            return 1;
        }

        // The counted ones all at once, then the timed ones alone.
        var counting = figures.Where(figure => !figure.IsTimed).Select(Start).ToList();
        var failures = counting.Count(child => !Finish(child)) + figures.Count(figure => figure.IsTimed && !Finish(Start(figure)));
        return failures == 0 ? 0 : 1;
    }

    public static int MeasureHere(string name)
    {
        var figure = Figure.All.Single(figure => figure.Name == name);
        var value = figure.Measure();
        Console.WriteLine($"{name} {value:0.##}");
        var target = figure.Least is { } least ? $"at least {least}" : figure.Target is { } most ? $"{most}" : null;
        Figure.Note(target == null ? $"{name} has no target" : $"{name} {(figure.Misses(value) ? "misses" : "meets")} its target of {target}");

        return 0;
    }

    private static Process Start(Figure figure)
    {
        var start = new ProcessStartInfo("dotnet", [ThisProgram, OneFigureOption, figure.Name]);
        if (figure.InWindow)
        {
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        }

        return Process.Start(start)!;
    }

    private static bool Finish(Process child)
    {
        using (child)
        {
            child.WaitForExit();
            return child.ExitCode == 0;
        }
    }
}
