namespace Brisomar.Hud;

/// <summary>The wind's speed, and an arrow that shows its direction as the camera sees it.</summary>
public sealed class WindGuiManager : Singleton<WindGuiManager>
{
    public required TextNumberCounter numberText;
    public required Label unit;

    /// <summary>The arrow, which points along its own −z.</summary>
    public required Node windDirectionIcon3d;
    public required Material material;
    public required float defaultWindDirectionIcon3dEulerX;
    public required float textureCoordVScrollSpeedCoefficient;

    private float textureCoordV;

    public static string Unit => World.Current.Device.Language.GetLanguage() == ILanguageBridge.English ? "yd/s" : "m/s";

    public void SetWindSpeedLevel(int windSpeedLevel)
    {
        if (Game.Instance.gameMode == GameModes.Tutorial && TutorialDirectionManager.Instance.stageTutorial is { } tutorial)
            windSpeedLevel = tutorial.windSpeed;
        unit.Text = Unit;
        numberText.SetNum(windSpeedLevel);
    }

    public void SetCameraTransform(WindManager windManager, Node cameraTransform)
    {
        float yaw = cameraTransform.ToLocalDirection(windManager.WindDirection).Flat.Normalized.Yaw;
        windDirectionIcon3d.LocalRotation =
            Quaternion.Euler(defaultWindDirectionIcon3dEulerX, 0, 0) * Quaternion.Euler(0, yaw + 180, 0);
    }

    // Once found, the instance stays found while it is hidden.
    protected override void OnCreate() => _ = Instance;

    protected override void OnFrame()
    {
        material.UvOffset = new Vector2(0, textureCoordV);
        textureCoordV = Maths.Wrap(textureCoordV - Time.Step * textureCoordVScrollSpeedCoefficient, 1);
    }
}
