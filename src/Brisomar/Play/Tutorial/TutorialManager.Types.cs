using System.Diagnostics.CodeAnalysis;

namespace Brisomar.Play;

public sealed partial class TutorialManager
{
    /// <summary>The kinds of page: one that explains, one that demonstrates, and one over a frozen swing.</summary>
    public enum EVENTTYPE { TYPE_A, TYPE_B, TYPE_C }

    /// <summary>What the finger is doing. <see cref="NUM"/> is nothing.</summary>
    public enum FINGEREVENTTYPE
    {
        FINGER_SCALING,
        FINGER_SPIN,
        FINGER_CAMERA,
        FINGER_ROTATION,
        FINGER_ITEM,
        FINGER_SHOT,
        FINGER_MOVE,
        NUM,
    }

    /// <summary>The panel on which the pages of one kind appear.</summary>
    public record Type(
        Node type,
        SpriteButton nextButton,
        SpriteButton skipButton,
        AutoTextSetter titleText,
        AutoTextSetter descriptionText,
        ProgressBar progress);

    /// <summary>The panel whose pages can frame a read-out.</summary>
    public sealed record TypeA : Type
    {
        public readonly Sub[] sub;

        public TypeA(Type panel, Sub[] frames) : base(panel) => sub = frames;
    }

    /// <summary>The panel whose pages point at a control.</summary>
    public sealed record TypeB : Type
    {
        public readonly Node[] finger;

        /// <summary>Where each finger starts.</summary>
        public readonly Vector2[] fingerPos;

        public TypeB(Type panel, Node[] fingers) : base(panel) =>
            (finger, fingerPos) = (fingers, Array.ConvertAll(fingers, node => node.Position.XY));
    }

    /// <summary>The panel that explains the meet gauge.</summary>
    public sealed record TypeC : Type
    {
        public TypeC(Type panel) : base(panel) { }
    }

    /// <summary>A highlight: its child "Frame" goes round a read-out, and its label names it.</summary>
    [SuppressMessage("Naming", "CA1716",
        Justification = "A name that the game's saved data and rules fix; see docs/glossary.md.")]
    public sealed record Sub(Node sub, AutoTextSetter descriptionNameText);
}
