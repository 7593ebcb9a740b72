using IdleTycoon.App.Art;

// Draws the game's icon into the files that the desktop and Windows show, beside the App's sources.
// Run it after changing the icon's art: dotnet run --project tools/IdleTycoon.Icons
var folder = args.Length > 0 ? args[0] : Path.Combine(FindRepository(), "src", "IdleTycoon.App", "Icons");
foreach (var (path, bytes) in IconFiles.Build())
{
    var target = Path.Combine(folder, path);
    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    File.WriteAllBytes(target, bytes);
    Console.WriteLine(target);
}

static string FindRepository()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
    {
        if (File.Exists(Path.Combine(dir.FullName, "IdleTycoon.slnx")))
        {
            return dir.FullName;
        }
    }

    throw new DirectoryNotFoundException("Run the tool from within the repository, or name the folder to write to.");
}
