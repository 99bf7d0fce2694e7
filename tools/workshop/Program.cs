/*
 * Builds the command line from its verbs, runs the one asked for, and turns expected failures into
 * a message and exit code 1.
 */
using System.CommandLine;
using Tumblefen.Workshop;

var workshop = new RootCommand("Tumblefen without a window. Each result is one line of JSON.")
{
    CheckVerb.Create(),
    ShotVerb.Create(),
    PlayVerb.Create(),
    SolveVerb.Create(),
    SoakVerb.Create(),
    BenchVerb.Create(),
    StoresVerb.Create(),
};

try
{
    // The library's own handler would catch exceptions before the catch below.
    return workshop.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception problem) when (problem is WorkshopException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
