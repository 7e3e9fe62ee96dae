namespace Brisomar.Menus;

/// <summary>The pieces that several of the menu's screens are made of.</summary>
public static class MenuUi
{
    /// <summary>Where the cards of a screen begin, from its top.</summary>
    public const float BelowTitle = 96;

    private static readonly (string Icon, Tone Tone)[] AbilityLooks =
        [("bolt", Tone.Coral), ("target", Tone.Sun), ("spin", Tone.Sea), ("heart", Tone.Green)];

    /// <summary>Power, impact, control and stamina, each with its gauge. Returns their numbers in that order.</summary>
    public static TextNumberCounter[] Abilities(this Component column, float width, float rowHeight) =>
    [
        .. AbilityLooks.Select((looks, ability) =>
        {
            Box row = column.Group("Ability", width, rowHeight);
            row.Icon(looks.Icon, 22, looks.Tone.Foot).Dock(Anchor.Left, 0);
            row.Label("Name", Styles.Tag, 92, align: TextAlign.Left).Dock(Anchor.Left, 28)
                .Showing(Texts.Page("profile/ability", ability));
            ProgressBar gauge = row.Gauge("Gauge", width - 160, 14, looks.Tone).Dock(Anchor.Right, 36);
            TextNumberCounter number =
                row.Label("Number", Styles.Strong, 32, align: TextAlign.Right).Dock(Anchor.Right, 0).Counting();
            row.Node.Add(new AbilityBar(number, gauge));
            return number;
        }),
    ];

    /// <summary>A value under its caption on a patch. Returns the value.</summary>
    public static Label Fact(this Component parent, string captionPath, float width, float height = 64)
    {
        Sprite patch = parent.Panel("Fact", width, height);
        patch.Text(captionPath, Styles.Small, width - 8).At(0, 16);
        return patch.Label("Value", Styles.Heading, width - 12).At(0, -11);
    }

    /// <summary>A coloured window with slowly turning rays, and the picture of a booth in it.</summary>
    public static Picture Spotlight(this Component window)
    {
        Vector2 size = window.BoxSize();
        float diameter = MathF.Min(size.X, size.Y) - 4;
        window.Rays(diameter, Color.White).At(0, (size.Y - diameter) / 2 - 2);
        return window.Picture("Golfer", size.X, size.Y, Surfaces.PanelRadius);
    }

    /// <summary>The one main action of a screen, at its foot.</summary>
    public static SpriteButton MainButton(this Component screen, string name, string captionPath, string? icon = null) =>
        screen.Button(name, captionPath, Tone.Sun, 320, 76, icon).Dock(Anchor.Bottom, 26);

    /// <summary>A large button with an icon over its caption.</summary>
    public static SpriteButton Tile(
        this Component parent, string name, string icon, string captionPath, Tone tone, float width, float height)
    {
        Sprite tile = parent.Sprite(name, Surfaces.Button(tone, width, height, Surfaces.CardRadius));
        tile.Sprite("Icon", Icons.On(tone, icon, height * 0.48f)).Dock(Anchor.Top, height * 0.13f);
        tile.Text(captionPath, Styles.Heading.On(tone), width - 20).Dock(Anchor.Bottom, height * 0.13f);
        return tile.Pressable();
    }

    /// <summary>Adds a round button "Ranking" at the right end of the bar.</summary>
    public static TitleBar WithRanking(this TitleBar bar, Action<LeaderboardScreen> open)
    {
        bar.RoundButton("Ranking", "ranking").Dock(Anchor.Right, 0).OnPress(() => open(LeaderboardScreen.Find()));
        return bar;
    }

    /// <summary>A round arrow that turns a page, as often as it is pressed.</summary>
    public static SpriteButton PageArrow(this Component parent, string name, string icon)
    {
        SpriteButton arrow = parent.RoundButton(name, icon, Tone.Sea, 64);
        arrow.pressedWaitTime = 0;
        return arrow;
    }
}
