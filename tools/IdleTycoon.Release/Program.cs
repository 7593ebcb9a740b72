using IdleTycoon.Release;

// Builds the game's release files for players: a Linux tarball and a Windows zip, in artifacts/.
try
{
    var options = ReleaseOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(ReleaseOptions.Usage);
        return 0;
    }

    var build = new ReleaseBuild(options, Console.Out);
    foreach (var file in build.Run())
    {
        Console.WriteLine($"{file} ({new FileInfo(file).Length / (1024.0 * 1024):0.0} MB)");
    }

    return 0;
}
catch (ArgumentException error)
{
    Console.Error.WriteLine("release: " + error.Message);
    return 2;
}
catch (ReleaseException error)
{
    Console.Error.WriteLine("release: " + error.Message);
    return 1;
}
