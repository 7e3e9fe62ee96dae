namespace Brisomar.Hud;

public sealed partial class MeetGuiBehaviour
{
    /// <summary>The names of a bar's children, in the order of <see cref="GaugeParts"/>.</summary>
    public static IReadOnlyList<string> barComponentNames { get; } = ["Inside:L", "Inside:R", "LeftSide", "RightSide"];

    /// <summary>One bar of the gauge: two halves that stretch out from the centre line, and a cap at each end.</summary>
    public sealed class BarPartsPack(Node parent)
    {
        private readonly Node[] parts = [.. barComponentNames.Select(parent.Child)];

        public Node Bar => parent;

        public Node barInsideL => this[GaugeParts.InsideL];

        public Node barInsideR => this[GaugeParts.InsideR];

        public Node barLeftSide => this[GaugeParts.LeftSide];

        public Node barRightSide => this[GaugeParts.RightSide];

        public Node this[GaugeParts part] => parts[(int)part];

        public void CopyFrom(BarPartsPack src)
        {
            for (int i = 0; i < parts.Length; i++)
                parts[i].CopyFrom(src.parts[i]);
        }

        public void Stretch(float centreLine, float leftScale, float rightScale)
        {
            barInsideL.SetLocalScaleX(leftScale);
            barInsideL.SetPositionX(centreLine);
            barInsideR.SetLocalScaleX(rightScale);
            barInsideR.SetPositionX(centreLine);
            barLeftSide.SetPositionX(centreLine - Width(barInsideL));
            PutRightSide();
        }

        public void PutRightSide() => barRightSide.SetPositionX(barInsideR.Position.X + Width(barInsideR));

        private static float Width(Node part) => part.Require<BoxCollider>().Bounds.Size.X;
    }
}
