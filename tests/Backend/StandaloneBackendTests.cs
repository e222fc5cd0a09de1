/*
 * Runs the backend as a separate process, to see from outside how it takes a crash and a bad
 * command line. Launch gives every process the sandbox folder as its data, so a second server
 * finds what the first one stored. Serve loads the keys from that same folder, which lets its
 * client talk to the server.
 */
using System.Diagnostics;
using Korvane.Backend;
using KorvaneFBS;

namespace Korvane.Tests;

/// <summary>The backend as a program of its own.</summary>
public sealed class StandaloneBackendTests : IDisposable
{
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public async Task An_acknowledged_move_and_its_push_survive_a_killed_server()
    {
        var (server, client) = await Serve();
        var bob = await client.Join("Bob");
        var ann = await client.Join("Ann");
        var match = await client.Challenge(ann, bob);
        (await client.Move(ann, match, 7)).As<GameUpdateResponse>();

        // Killing leaves no chance to write anything at shutdown, so what is found afterwards was
        // stored before.
        server.Kill();
        await server.WaitForExitAsync();
        (_, client) = await Serve();

        var listed = Assert.Single(await client.Matches(bob));
        // Bob sees the match from his side, where Ann's 7 is the opponent's score.
        Assert.Equal((GameUpdateStatus.NextTurn, 7), (listed.Status, listed.Score.Opponent));
        Assert.Equal(match, (await client.Poll(bob.PushToken))[^1]["GameID"]);
    }

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--urls ftp://127.0.0.1:21", "not an address")]
    [InlineData("--urls http://192.0.2.1:5080", "Cannot listen")]
    [InlineData("--urls https://127.0.0.1:0", "certificate_file")]
    public void A_bad_command_line_ends_with_one_clear_line(string arguments, string complaint)
    {
        var (exitCode, _, errors) = Sandbox.Finish(Launch(arguments.Split(' ')));

        Assert.Equal(1, exitCode);
        Assert.Contains(complaint, Assert.Single(errors.Split('\n')));
    }

    private async Task<(Process Server, BackendClient Client)> Serve()
    {
        // Port 0 lets the system pick a free one, so the address has to be read from the last word
        // of the greeting.
        var process = Launch("--urls", "http://127.0.0.1:0");
        var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(Sandbox.Patience);
        return (process, new BackendClient(new Uri(greeting!.Split(' ')[^1]), Keys.Load(_sandbox.Folder)));
    }

    private Process Launch(params string[] arguments) =>
        _sandbox.Start("dotnet", [typeof(BackendHost).Assembly.Location, "--data", _sandbox.Folder, .. arguments]);
}
