/*
 * Passes the command line to ReportCommand, the default command, and returns its exit code.
 */
using Spectre.Console.Cli;

namespace IdleTycoon.Balance;

internal static class BalanceTool
{
    public static int Main(string[] args)
    {
        var app = new CommandApp<ReportCommand>();
        app.Configure(static config => config.SetApplicationName("IdleTycoon.Balance"));
        return app.Run(args);
    }
}
