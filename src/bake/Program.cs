/*
 * Without arguments this bakes the workspace, and with "preview" and at least one file it previews
 * those files in parallel; it exits with 0 on success, 1 on a BakeException and 2 on wrong usage.
 */
using orvane.bake;

var workspace = Workspace.Locate();
try
{
    switch (args)
    {
        case []:
            // Prints nothing when nothing was refreshed.
            if (new Baker(workspace).Run() is { Length: > 0 } refreshed)
            {
                Console.WriteLine($"Baked {string.Join(", ", refreshed)}");
            }

            return 0;
        case ["preview", _, ..]:
            var written = args.Skip(1).Select(Path.GetFullPath).InParallel(new Previewer(workspace).Preview);
            foreach (var line in written.SelectMany(lines => lines))
            {
                Console.WriteLine(line);
            }

            return 0;
        default:
            Console.Error.WriteLine("Usage: bake [preview FILE...]");
            return 2;
    }
}
catch (BakeException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
