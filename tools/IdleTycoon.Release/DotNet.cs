/*
 * Runs one dotnet command in a given directory and waits for it, turning a failed start or
 * non-zero exit code into a ReleaseException.
 */
using System.Diagnostics;

namespace IdleTycoon.Release;

/// <summary>Runs the .NET command line that runs this tool, its output passed through.</summary>
internal static class DotNet
{
    public static void Run(string directory, IEnumerable<string> arguments)
    {
        // The .NET SDK sets this variable for processes it starts; unset or empty falls back to
        // dotnet on the PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var info = new ProcessStartInfo(host) { WorkingDirectory = directory, UseShellExecute = false };
        foreach (var argument in arguments)
        {
            // Added one by one, so an argument with spaces needs no quoting.
            info.ArgumentList.Add(argument);
        }

        using var process = Process.Start(info) ?? throw new ReleaseException($"'{host}' could not be started.");
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new ReleaseException($"dotnet {string.Join(' ', info.ArgumentList)} failed with exit code {process.ExitCode}.");
        }
    }
}
