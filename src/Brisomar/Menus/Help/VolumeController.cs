namespace Brisomar.Menus;

/// <summary>A slider for the volume of the music or of the effects. It must lie in the middle of the screen's width.</summary>
public sealed class VolumeController : Behaviour
{
    public const float minPosX = -200;
    public const float maxPosX = 200;
    public const float maxBarScale = 25;

    public required VolumeType volumeType;
    public required Sprite barSprite;
    public required Node cursorSprite;

    private float mResolutionScale = 1;

    public enum VolumeType
    {
        BGM,
        SE,
    }

    public float MaxBarScale => maxBarScale * mResolutionScale;

    public float MaxPosX => maxPosX * mResolutionScale;

    public float MinPosX => minPosX * mResolutionScale;

    /// <summary>Sets the volume that a pointer at this x of the screen points to.</summary>
    public void SetVolumeFromPosition(float screenX)
    {
        float volume = Maths.Clamp01((screenX - Screen.Width / 2f - MinPosX) / (MaxPosX - MinPosX));
        Place(volume);
        SetTargetVolume(volume);
    }

    /// <summary>
    /// Shows a volume and has it heard. It is not stored: a percentage does not always survive the way there and back.
    /// </summary>
    public void SetVolume(float volume)
    {
        Place(volume);
        Apply(volume);
    }

    public void SetTargetVolume(float volume)
    {
        if (volumeType == VolumeType.BGM)
            Game.Instance.BGMVolume = volume;
        else
            Game.Instance.SEVolume = volume;
        Apply(volume);
    }

    protected override void OnStart()
    {
        var button = Node.Require<SpriteButton>();
        button.ButtonDownEvent += FollowPointer;
        button.ButtonAutoFireEvent += FollowPointer;

        SpriteCamera camera = GuiCamera.Find();
        mResolutionScale = camera.TargetResolution.X / camera.NativeResolution.X;
        SetVolume(volumeType == VolumeType.BGM ? Game.Instance.BGMVolume : Game.Instance.SEVolume);
    }

    private void FollowPointer(SpriteButton source) => SetVolumeFromPosition(Game.GetTouchPosition().X);

    private void Place(float volume)
    {
        barSprite.Node.ScaleTo(new Vector2(volume * MaxBarScale, 1));
        cursorSprite.SetLocalPositionX(Maths.Lerp(MinPosX, MaxPosX, volume));
    }

    private void Apply(float volume)
    {
        if (volumeType == VolumeType.BGM)
            SoundManager.Instance.BGMVolume = volume;
        else
            SoundManager.Instance.SEVolume = volume;
    }
}
