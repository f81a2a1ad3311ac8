using orvane.bake;

var workspace = Workspace.Locate();
try
{
    Directory.CreateDirectory(workspace.Preview);
    var reader = new SheetReader(workspace);
    foreach (string file in args.Skip(1).Select(Path.GetFullPath).Where(SheetReader.IsSheet))
    {
        string target = Path.Combine(workspace.Preview, Path.GetFileNameWithoutExtension(file) + ".png");
        File.WriteAllBytes(target, ContactSheet.Draw(reader.Read(file).Sprites, workspace, Rasterizer.Draw));
        Console.WriteLine(target);
    }

    return 0;
}
catch (BakeException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
