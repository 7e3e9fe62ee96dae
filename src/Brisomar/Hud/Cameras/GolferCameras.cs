namespace Brisomar.Hud;

/// <summary>The cameras that belong to one golfer. The idle and wait cameras are used by opponents only.</summary>
public sealed record GolferCameras(Node Folder, BallCamera Ball, GameEndCamera GameEnd, Node Idle, Node Wait);
