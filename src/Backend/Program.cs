/*
 * Runs the backend from the command line: it parses two options, loads the keys, starts the host,
 * opens its database and then blocks until SIGINT or SIGTERM. Failures that it catches give exit
 * code 1, a signalled stop gives 0.
 */
using System.CommandLine;
using System.Data.Common;
using System.Runtime.InteropServices;
using Korvane.Backend;

var data = new Option<string>("--data")
{
    Description = "The folder of backend.db and keys.json",
    HelpName = "DIR",
    DefaultValueFactory = _ => BackendOptions.DefaultDataDirectory,
};
var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by semicolons",
    HelpName = "URL",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var command = new RootCommand("The backend of Korvane Zelmora") { data, urls };
command.SetAction(given => Serve(given.GetRequiredValue(data), given.GetRequiredValue(urls)));

var parsed = command.Parse(args);
return parsed.Errors is [var first, ..] ? Fail(first.Message) : parsed.Invoke();

static int Serve(string dataDirectory, string urls)
{
    try
    {
        // Keys.Load would report an unusable file and go on with keys for this run only. Throwing
        // from the report ends the start instead, with that text as the message.
        var keys = Keys.Load(dataDirectory, problem => throw new InvalidDataException(problem));
        using var host = BackendHost.Start(
            new BackendOptions { DataDirectory = dataDirectory, Keys = keys, Urls = urls, Report = Console.Error.WriteLine });
        host.OpenDatabase();
        return ServeUntilSignalled(host);
    }
    catch (Exception error) when (error is DbException or UnauthorizedAccessException)
    {
        return Fail($"The database in {dataDirectory} cannot be used. {error.Message}");
    }
    catch (Exception error) when (error is FormatException or IOException or InvalidDataException or ArgumentException)
    {
        return Fail(error.Message);
    }
}

static int ServeUntilSignalled(BackendHost host)
{
    using var signalled = new ManualResetEventSlim();
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
    // WaitAny returns once the task has ended and does not rethrow its error, so a failed start
    // has to be told by IsFaulted.
    Task.WaitAny(host.Ready);
    if (host.Ready.IsFaulted)
    {
        return 1;
    }

    Console.WriteLine($"Listening on {host.Address}");
    signalled.Wait();
    return 0;

    void Stop(PosixSignalContext signal)
    {
        // Cancels the default ending of the process, so that Serve can return and dispose of the
        // host.
        signal.Cancel = true;
        signalled.Set();
    }
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
