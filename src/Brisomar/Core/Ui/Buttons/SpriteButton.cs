using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Core;

/// <summary>The push button of the interface. It follows the pointer from press to release, in real time.</summary>
public sealed class SpriteButton : Behaviour
{
    /// <summary>All interface colliders are equally thick, so that their faces lie in the same order as their nodes.</summary>
    public const float ColliderDepth = 0.2f;

    public Camera? viewCamera;

    /// <summary>Sprite names; an empty one leaves the picture as it is. See <see cref="UpdateSpriteIds"/>.</summary>
    public string buttonDownSprite = "button_down", buttonUpSprite = "button_up", buttonPressedSprite = "button_up";

    public AudioClip? buttonDownSound, buttonUpSound, buttonPressedSound;
    public string? buttonPressedSoundName;

    /// <summary>What the button does. It runs at a completed press, before the events.</summary>
    public Action? message;

    /// <summary>The size while held. Exactly 1 switches the growing off, and with it the delay before the down event.</summary>
    public float targetScale = 1.1f;

    public float scaleTime = 0.05f;

    /// <summary>Seconds for which further presses are refused after a completed one.</summary>
    public float pressedWaitTime = 0.3f;

    /// <summary>Set to have the button pressed once, without a pointer.</summary>
    public bool onPush;

    private int buttonDownSpriteId = SpriteSet.NoSprite;
    private int buttonUpSpriteId = SpriteSet.NoSprite;
    private int buttonPressedSpriteId = SpriteSet.NoSprite;
    private Routine? sequence;
    private Vector3 defaultScale;
    private bool isEnlarged;

    [SuppressMessage("Naming", "CA1711",
        Justification = "A name that the game's saved data and rules fix; see docs/glossary.md.")]
    public delegate void ButtonHandlerDelegate(SpriteButton source);

    public event ButtonHandlerDelegate? ButtonPressedEvent;

    /// <summary>Raised on every frame in which the pointer is held on the button.</summary>
    public event ButtonHandlerDelegate? ButtonAutoFireEvent;

    public event ButtonHandlerDelegate? ButtonDownEvent;

    /// <summary>Raised when the pointer slides off, and just before <see cref="ButtonPressedEvent"/>.</summary>
    public event ButtonHandlerDelegate? ButtonUpEvent;

    /// <summary>Whether a press sequence is running.</summary>
    public bool ButtonDown { get; private set; }

    /// <summary>The sprite on the button's own node.</summary>
    public Sprite Sprite => Node.Require<Sprite>();

    private bool Grows => targetScale != 1;

    // A button that outlives its scene loses that scene's camera.
    private Camera? View => viewCamera.IfAlive() ?? (viewCamera = FindCamera());

    public void ResetCamera() => viewCamera = FindCamera();

    /// <summary>Looks the three sprite names up. It runs at the first frame; call it after changing a name.</summary>
    public void UpdateSpriteIds()
    {
        (buttonDownSpriteId, buttonUpSpriteId) = (IdOf(buttonDownSprite), IdOf(buttonUpSprite));
        buttonPressedSpriteId = IdOf(buttonPressedSprite);

        static int IdOf(string name) => name.Length == 0 ? SpriteSet.NoSprite : SpriteSet.Current.IdOf(name);
    }

    protected override void OnEnable()
    {
        UndoCutOffPress();
        ButtonDown = false;
    }

    protected override void OnDisable() => UndoCutOffPress();

    protected override void OnStart()
    {
        Sprite? sprite = Node.Get<Sprite>();
        if (sprite is not null)
            UpdateSpriteIds();
        if (Node.Get<Collider>() is null)
            Node.Add(new BoxCollider { Size = new Vector3(sprite?.Size ?? Vector2.One, ColliderDepth) });
        if ((buttonDownSound ?? buttonUpSound ?? buttonPressedSound) is not null && Node.Get<AudioSource>() is null)
            Node.Add<AudioSource>();
    }

    protected override void OnFrame()
    {
        if (ButtonDown)
            return;
        if (onPush)
        {
            BeginSequence(coHandleButtonPress_Tutorial());
            onPush = false;
        }
        else if (Input.PointerPressed && View is { } view && PointerHits.Reaches(Node.Require<Collider>(), view))
        {
            BeginSequence(coHandleButtonPress());
        }
    }

    private Camera? FindCamera() => Node.GetInParents<Camera>() ?? SpriteCamera.Instance?.Camera ?? Camera.Main;

    // Hiding ends the sequence. Left enlarged, the button would take that size as its own at the next press.
    private void UndoCutOffPress()
    {
        if (sequence is not { IsRunning: false })
            return;
        if (isEnlarged)
            Node.LocalScale = defaultScale;
        Show(buttonUpSpriteId);
        (sequence, isEnlarged) = (null, false);
    }

    private void BeginSequence(IEnumerator<Wait> steps)
    {
        (ButtonDown, defaultScale) = (true, Node.LocalScale);
        sequence = StartRoutine(steps);
    }

    private IEnumerator<Wait> coHandleButtonPress()
    {
        bool pressed = true;
        yield return Wait.For(GoDown());
        while (Input.PointerHeld)
        {
            bool isOver = View is { } view && PointerHits.IsOver(Node.Require<Collider>(), view);
            if (isOver != pressed)
                yield return Wait.For(isOver ? GoDown() : SlideOff());
            pressed = isOver;
            if (pressed)
                ButtonAutoFireEvent?.Invoke(this);
            yield return Wait.NextFrame;
        }
        // A press is dropped when something has come in front meanwhile, as the fade's cover does once another press
        // has begun to change the screen: the two together would start two routines, or hide the screen whose
        // routine leads on, and leave the game in the dark.
        if (pressed && !(View is { } camera && PointerHits.Reaches(Node.Require<Collider>(), camera)))
            yield return Wait.For(SlideOff());
        else if (pressed)
            yield return Wait.For(CompletePress());
        (ButtonDown, sequence) = (false, null);
    }

    private IEnumerator<Wait> coHandleButtonPress_Tutorial()
    {
        yield return Wait.For(GoDown());
        yield return Wait.For(CompletePress());
        sequence = null;
    }

    private IEnumerator<Wait> GoDown()
    {
        yield return Wait.For(coScale(1, targetScale));
        PlaySound(buttonDownSound);
        Show(buttonDownSpriteId);
        ButtonDownEvent?.Invoke(this);
    }

    private IEnumerator<Wait> SlideOff()
    {
        yield return Wait.For(coScale(targetScale, 1));
        PlaySound(buttonUpSound);
        Show(buttonUpSpriteId);
        ButtonUpEvent?.Invoke(this);
    }

    private IEnumerator<Wait> CompletePress()
    {
        yield return Wait.For(coScale(targetScale, 1));
        PlaySound(buttonPressedSound);
        if (!string.IsNullOrEmpty(buttonPressedSoundName))
            SoundManager.Instance.PlaySE(buttonPressedSoundName);
        Show(buttonPressedSpriteId);
        message?.Invoke();
        ButtonUpEvent?.Invoke(this);
        ButtonPressedEvent?.Invoke(this);
        if (Node.IsShown && pressedWaitTime > 0)
            yield return Wait.RealSeconds(pressedWaitTime);
        Show(buttonUpSpriteId);
        ButtonDown = false;
    }

    private IEnumerator<Wait> coScale(float from, float to)
    {
        if (!Grows)
            yield break;
        isEnlarged = true;
        for (float seconds = 0; seconds < scaleTime; seconds += Time.Step)
        {
            Node.LocalScale = defaultScale * Maths.Lerp(from, to, seconds / scaleTime);
            yield return Wait.NextFrame;
        }
        Node.LocalScale = defaultScale * to;
        isEnlarged = to != 1;
    }

    private void Show(int spriteId)
    {
        if (spriteId != SpriteSet.NoSprite)
            Sprite.SetSprite(spriteId);
    }

    private void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            Node.Get<AudioSource>()?.PlayOnce(clip);
    }
}
