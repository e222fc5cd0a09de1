namespace Korvane.Engine;

public sealed class App;
