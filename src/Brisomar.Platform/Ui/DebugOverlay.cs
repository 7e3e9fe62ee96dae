/*
 * Collects the buttons and labels asked for during a frame in one list, then draws them in the
 * order of the calls. The first call creates the overlay, which the world's state holds from then
 * on. A button reports its click by comparing the remembered press point and the current pointer
 * with its area. OnFrame remembers that point, and raises a collider in front of the interface
 * while a press lands on a button.
 */
using SkiaSharp;

namespace Brisomar.Platform;

/// <summary>
/// The developers' buttons and labels, drawn over everything. Call them on every frame in which they should show.
/// Rectangles start at the top left of the screen.
/// </summary>
public sealed class DebugOverlay : Graphic
{
    private const float ButtonTextSize = 16;
    private const float Padding = 4;

    private static readonly TextStyle Style = new(ButtonTextSize, FontWeight.Bold, Color.White) { Outline = 0.08f };

    private readonly List<Item> items = [];
    /// <summary>
    /// Painted images by position in the list, kept between frames so that an unchanged item is not
    /// painted again.
    /// </summary>
    private readonly List<(Item Item, SpriteImage Image)> pictures = [];
    private readonly BoxCollider shield = new() { Size = new Vector3(Screen.Size, 0.2f), Enabled = false };
    private int itemsFrame;
    private Vector2? pressPoint;

    /// <summary>What this frame shows, in the order of the calls.</summary>
    public static IReadOnlyList<Item> Items => World.Current.State<Holder>().Overlay?.CurrentItems ?? [];

    public override int Order => int.MinValue;

    private static DebugOverlay Current => World.Current.State<Holder>().Overlay ??= Create();

    /// <summary>
    /// The pointer's y counts from the bottom and the items' from the top: on a screen 600 high,
    /// 550 becomes 50.
    /// </summary>
    private static Vector2 PointerFromTop => Input.PointerPosition with { Y = Screen.Height - Input.PointerPosition.Y };

    private List<Item> CurrentItems
    {
        // The first access in a new frame empties the list. Code that needs the previous frame's
        // items must read the field instead.
        get
        {
            if (itemsFrame != Time.Frame)
                items.Clear();
            itemsFrame = Time.Frame;
            return items;
        }
    }

    /// <summary>True in the frame in which a click on the button ends.</summary>
    public static bool Button(Rect area, string text)
    {
        DebugOverlay overlay = Current;
        overlay.CurrentItems.Add(new Item(area, text, ButtonTextSize, Color.White, IsButton: true));
        // Press and release must both lie in the area, so dragging onto a button or off it does
        // not click.
        return Input.PointerReleased && overlay.pressPoint is { } press && area.Contains(press) && area.Contains(PointerFromTop);
    }

    public static void Label(Rect area, string text, float fontSize = ButtonTextSize, Color? color = null) =>
        Current.CurrentItems.Add(new Item(area, text, fontSize, color ?? Color.White, IsButton: false));

    protected internal override void OnFrame()
    {
        if (!Input.PointerPressed)
        {
            // The shield lasts only for the frame of the press.
            shield.Enabled = false;
            return;
        }

        // This runs first in the frame, so the items are still those that the player saw. A press on one is kept from the game.
        Vector2 press = PointerFromTop;
        pressPoint = press;
        // Reads the field, since the property would clear it. The frame check rejects a list left
        // over from longer ago.
        shield.Enabled = itemsFrame == Time.Frame - 1 && items.Exists(item => item.IsButton && item.Area.Contains(press));
        // One unit beyond the near plane, to lie in front of the interface's own colliders.
        if (SpriteCamera.Instance?.Camera is { } camera)
            shield.Node.Position = camera.Node.Position + camera.Node.Forward * (camera.Near + 1);
    }

    protected internal override void Draw(CameraPass pass)
    {
        // Items are compared by value, so a button with the same area, text and colours keeps its
        // image, while a changed one is repainted in its slot.
        for (int i = 0; i < CurrentItems.Count; i++)
        {
            Item item = items[i];
            if (i == pictures.Count)
                pictures.Add((item, Paint(item)));
            else if (pictures[i].Item != item)
                pictures[i] = (item, Paint(item));
            SpriteImage image = pictures[i].Image;
            // From top left with y down to screen centre with y up: on an 800 by 600 screen, (100,
            // 50) becomes (-300, 250).
            Vector2 centre = (item.Area.Centre - Screen.Size / 2) * new Vector2(1, -1);
            DrawQuad(pass, image.Texture, Rect.Around(centre, image.TextureSize), Color);
        }
    }

    private static DebugOverlay Create()
    {
        var node = new Node(nameof(DebugOverlay)) { Layer = Layer.Gui };
        DebugOverlay overlay = node.Add(new DebugOverlay { SortingOrder = int.MaxValue });
        overlay.Material.TestsDepth = false;
        node.AddChild("Shield").Add(overlay.shield);
        node.KeepAcrossScenes();
        return overlay;
    }

    private static SpriteImage Paint(Item item)
    {
        Vector2 size = item.Area.Size;
        // The text keeps clear of the button's edge on all sides: a button of 100 by 30 leaves it
        // 92 by 22.
        Vector2 box = item.IsButton ? size - new Vector2(2 * Padding) : size;
        TextAlign align = item.IsButton ? TextAlign.Center : TextAlign.Left;
        Color outline = item.Color == Color.Black ? Color.White : Color.Black;
        var text = new TextBlock(item.Text, Style with { Size = item.FontSize, Color = item.Color, OutlineColor = outline }, box,
            align);
        SpriteImage ground = item.IsButton ? new SpriteImage(size.X, size.Y, PaintButton) : SpriteImage.Blank(size.X, size.Y);
        return ground.With(SpriteImage.Of(text), text.OffsetIn(box).X);

        void PaintButton(SKCanvas canvas)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Color.Black.WithAlpha(0.6f) };
            canvas.DrawRoundRect(1, 1, size.X - 2, size.Y - 2, 2 * Padding, 2 * Padding, paint);
        }
    }

    public readonly record struct Item(Rect Area, string Text, float FontSize, Color Color, bool IsButton);

    /// <summary>
    /// Ties the overlay to its world, where a static field would share it between worlds.
    /// </summary>
    private sealed class Holder
    {
        public DebugOverlay? Overlay { get; set; }
    }
}
