namespace Brisomar.Core;

/// <summary>Moves and resizes the caret of its node's text field: once it exists, and again at every selection.</summary>
public sealed class CaretCorrection : Behaviour
{
    public float yPos;
    public Vector3 Size = Vector3.One;

    private bool flag;

    protected override void OnCreate() => Node.Get<TextField>()?.Selected += () => Correct();

    protected override void OnFrame() => flag = flag || Correct();

    private bool Correct()
    {
        if (Node.FindChild(Node.Name + TextField.CaretSuffix) is not { } caret)
            return false;
        caret.MoveLocallyTo(new Vector2(0, yPos));
        caret.LocalScale = Size;
        return true;
    }
}
