namespace Brisomar.Hud;

/// <summary>A hole's screen as it was built: its two managers, and the parts that only the turn hub refers to.</summary>
public sealed record HoleHud(
    InGameGUIManager Gui,
    IdleGuiManager Idle,
    WindGuiManager Wind,
    ParabolaTrail BlurTrail,
    Label CaptionPlayerName,
    Label NpcShotInfo,
    Label[] PlayerShotInfo);
