using System.Reflection;

namespace IdleTycoon.Release;

/// <summary>Publishes the game for each platform asked for and packs what a player downloads.</summary>
internal sealed class ReleaseBuild(ReleaseOptions options, TextWriter progress)
{
    private const string GameProject = "src/IdleTycoon.App/IdleTycoon.App.csproj";

    /// <summary>The version of this build, the same one the game shows: both come from Directory.Build.props.</summary>
    public static string Version { get; } =
        typeof(ReleaseBuild).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
        ?? throw new ReleaseException("The release tool was built without a version.");

    /// <summary>Builds the files and returns their paths.</summary>
    /// <exception cref="ReleaseException">A publish failed, or a file came out wrong.</exception>
    public IReadOnlyList<string> Run()
    {
        var root = RepositoryRoot();
        var output = Path.GetFullPath(options.Output ?? Path.Combine(root, "artifacts"));
        Directory.CreateDirectory(output);
        var staging = Path.Combine(root, "artifacts", "staging");
        var files = new List<string>();

        // One publish at a time: both restore the same project for another platform.
        if (options.Linux)
        {
            var published = Publish(root, staging, "linux-x64", ["-p:PublishAot=true", "-p:StripSymbols=true"]);
            files.Add(LinuxPackage.Write(published, output, Version, TimeProvider.System.GetUtcNow()));
        }

        if (options.Windows)
        {
            // One file, compiled as it runs: the single file with precompiled code does not start
            // under Wine ("Failed to load System.Private.CoreLib.dll"), so it could not be tested,
            // and under Wine it started only a tenth faster than this one.
            var published = Publish(root, staging, "win-x64", ["-p:PublishAot=false", "-p:SelfContained=true", "-p:PublishTrimmed=true", "-p:PublishSingleFile=true", "-p:PublishReadyToRun=false"]);
            files.Add(WindowsPackage.Write(published, output, Version));
        }

        return files;
    }

    private string Publish(string root, string staging, string runtime, string[] properties)
    {
        if (runtime.StartsWith("linux", StringComparison.Ordinal) && !File.Exists("/usr/bin/clang") && !File.Exists("/usr/bin/gcc"))
        {
            throw new ReleaseException("The Linux release is native code: it needs a C compiler and linker (clang, or gcc) in /usr/bin.");
        }

        var folder = Path.Combine(staging, runtime);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        progress.WriteLine($"Publishing the game for {runtime}...");
        DotNet.Run(root, ["publish", GameProject, "-c", "Release", "-r", runtime, "-o", folder, "-nologo", .. properties]);
        return folder;
    }

    private static string RepositoryRoot()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "IdleTycoon.slnx")))
                {
                    return dir.FullName;
                }
            }
        }

        throw new ReleaseException("Run this inside the game's repository: no IdleTycoon.slnx was found above the current folder.");
    }
}
