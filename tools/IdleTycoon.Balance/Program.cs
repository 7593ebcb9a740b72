/*
 * Hands the command line to ReportCommand and returns its exit code.
 */
using IdleTycoon.Balance;
using Spectre.Console.Cli;

var app = new CommandApp<ReportCommand>();
app.Configure(config => config.SetApplicationName("IdleTycoon.Balance"));
return app.Run(args);
