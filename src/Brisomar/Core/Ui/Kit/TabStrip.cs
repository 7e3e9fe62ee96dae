namespace Brisomar.Core;

/// <summary>A strip of tabs of which one is chosen. A press chooses its tab, after the button's own action.</summary>
public sealed class TabStrip : Component
{
    private readonly Tab[] tabs;

    public TabStrip(Tab[] tabs)
    {
        this.tabs = tabs;
        foreach ((int index, Tab tab) in tabs.Index())
            tab.Button.ButtonPressedEvent += _ => Chosen = index;
        Chosen = 0;
    }

    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach ((int index, Tab tab) in tabs.Index())
                tab.Button.Sprite.Image = index == value ? tab.On : tab.Off;
        }
    }

    public SpriteButton this[int index] => tabs[index].Button;

    public sealed record Tab(SpriteButton Button, SpriteImage Off, SpriteImage On);
}
