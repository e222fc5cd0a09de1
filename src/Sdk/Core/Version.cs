namespace Korvane.Sdk;

/// <summary>The SDK's own version.</summary>
internal static class Version
{
    public const string Number = "2.2.3";
}
