namespace Brisomar.Core;

/// <summary>What is being played.</summary>
public enum GameModes { Menu, Practice, Career, Tournament, MatchPlay, Tutorial }
