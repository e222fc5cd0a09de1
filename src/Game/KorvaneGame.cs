namespace Korvane.Game;

public static class KorvaneGame;
