namespace Korvane.Sdk;

/// <summary>Random numbers that stay clear of the game's own generator, so that the SDK cannot change a match.</summary>
public static class RandomUtils
{
    /// <summary>Any number of eight digits.</summary>
    public static int GetRandomNumber() => Random.Shared.Next(10_000_000, 100_000_000);
}
