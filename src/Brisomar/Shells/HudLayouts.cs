namespace Brisomar.Hud;

public static partial class ScoreBoardLayout // PENDING(hud)
{
    public const string RowFrame = "row", HoledRowFrame = "row_holed";
}

public static partial class CameraGaugeLayout // PENDING(cameras)
{
    public const string TouchAreaName = "TouchArea";
}
