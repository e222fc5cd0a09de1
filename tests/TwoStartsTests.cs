namespace Korvane.Tests;

/// <summary>The commands started side by side in one checkout, whose builds and game are stood in for.</summary>
public sealed class TwoStartsTests : IDisposable
{
    /// <summary>
    /// Stands in for the SDK. A build takes a second and leaves a process behind, as the real one leaves its compiler
    /// server and build nodes; so does the game. Either would keep a lock that it was handed.
    /// </summary>
    private const string Sdk = """
        #!/usr/bin/env bash
        cd "$(dirname "$0")"
        linger() { sleep 600 >/dev/null 2>&1 & echo $! >>lingering; }
        case $1 in
            build) echo begins >>builds; linger; sleep 1; echo ends >>builds ;;
            format) ;;
            test) echo "Passed!  - Failed:     0, Passed:     1, Skipped:     0, Total:     1" ;;
            *) linger ;;
        esac
        """;

    private readonly Sandbox _sandbox = new();
    private readonly string _sdk;

    public TwoStartsTests()
    {
        string scripts = Path.Combine(AppContext.BaseDirectory, "checkout");
        foreach (string script in Directory.GetFiles(scripts, "*", SearchOption.AllDirectories))
        {
            string copy = _sandbox.PathOf(Path.GetRelativePath(scripts, script));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(script, copy);
        }

        _sdk = _sandbox.PathOf("sdk");
        Directory.CreateDirectory(_sdk);
        File.WriteAllText(Path.Combine(_sdk, "dotnet"), Sdk);
        _sandbox.Run($"chmod -R u+x {_sandbox.Folder}");
        _sandbox.Environment["PATH"] = $"{_sdk}:{Environment.GetEnvironmentVariable("PATH")}";
    }

    public void Dispose()
    {
        string lingering = Path.Combine(_sdk, "lingering");
        foreach (string process in File.Exists(lingering) ? File.ReadAllLines(lingering) : [])
        {
            _sandbox.Run($"kill {process}");
        }

        _sandbox.Dispose();
    }

    [Theory]
    [InlineData("play", "play")]
    [InlineData("test", "play")]
    public void Two_commands_at_once_both_succeed_and_build_one_after_the_other(string first, string second)
    {
        var starts = new[] { first, second }.Select(command => _sandbox.Start(_sandbox.PathOf(command))).ToList();

        foreach (var start in starts)
        {
            var (exitCode, _, errors) = Sandbox.Finish(start);
            Assert.True(exitCode == 0, errors);
        }

        Assert.Equal(["begins", "ends", "begins", "ends"], File.ReadAllLines(Path.Combine(_sdk, "builds")));
    }
}
