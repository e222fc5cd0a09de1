namespace Korvane.Playtest;

public class GameDriver;
