namespace Brisomar.Driver;

// Points are logical screen units from the bottom left.
public sealed partial class GameDriver
{
    /// <summary>A button grows under the finger and shrinks again before it fires; this is long enough for each.</summary>
    private const int ButtonFrames = 4;

    public GameDriver Press(Vector2 point)
    {
        World.Input.MovePointer(point);
        World.Input.SetPointerHeld(true);
        return Step();
    }

    public GameDriver MoveTo(Vector2 point)
    {
        World.Input.MovePointer(point);
        return Step();
    }

    public GameDriver Release()
    {
        World.Input.SetPointerHeld(false);
        return Step();
    }

    /// <summary>Clicks a point, whatever is there.</summary>
    public GameDriver ClickAt(Vector2 point) => Press(point).Step(ButtonFrames).Release().Step(ButtonFrames);

    public GameDriver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        return Release();
    }

    public GameDriver Scroll(Vector2 point, float notches)
    {
        World.Input.TurnWheel(notches);
        return MoveTo(point);
    }

    public GameDriver Type(string text)
    {
        World.Input.Type(text);
        return Step();
    }

    public GameDriver PressKey(Key key)
    {
        World.Input.PressKey(key);
        return Step();
    }
}
