namespace Brisomar.Core;

/// <summary>The head of a menu screen.</summary>
public sealed class TitleBar(Label title, SpriteButton back) : Component
{
    public Label Title { get; } = title;

    public SpriteButton Back { get; } = back;
}
