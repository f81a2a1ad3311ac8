namespace orvane;

public static class Game;
