/*
 * Builds ability rows in two forms on a common base: Row makes the panel, emblem, texts and bar,
 * to which EditableRow adds the saved and staged numbers with a stepper, and Figure a single
 * value. Editor stacks the editable rows under the pool plate, wires their buttons to an
 * AbilityEditor and hangs a hidden point shop under the screen. It loads no values itself:
 * InitStackAbility has to run before the buttons are used, as StatusEditGui sees to when it is
 * enabled.
 */
namespace Brisomar.Profile;

/// <summary>Lays out the four abilities: to be raised by the player, or to be looked at in another golfer's profile.</summary>
public static class AbilityLayout
{
    public const float Width = Ui.FullWidth - 24;

    private const float RowHeight = 58;
    private const float RowGap = 5;
    private const float ButtonSize = 44;

    /// <summary>By ability.</summary>
    public static IReadOnlyList<(string Icon, Tone Tone)> Looks { get; } =
        [("bolt", Tone.Coral), ("target", Tone.Sun), ("spin", Tone.Sea), ("heart", Tone.Green)];

    /// <summary>The pool over the four rows. The windows that sell points go under <paramref name="screen"/>.</summary>
    public static AbilityEditor Editor(Component parent, Component screen)
    {
        Box column = parent.Column("Abilities", RowGap);
        Sprite pool = column.Plate("Pool", Tone.Ink, Width, 56, Surfaces.PanelRadius);
        pool.Icon("star_gold", 34).Dock(Anchor.Left, 14);
        pool.Text("profile/points_left", Styles.Strong.Light(), 170, align: TextAlign.Left).Dock(Anchor.Left, 60);
        AbilityEditor editor = column.Node.Add(new AbilityEditor
        {
            numberStackAbilityPoint = pool.Label("Points", Styles.Display.In(Palette.Gold), 90).At(44, 0).Counting(),
            rows = [.. Enumerable.Range(0, Looks.Count).Select(ability => EditableRow(column, ability))],
        });
        // The ability doubles as the row index, so Looks, the rows and the enum must agree in
        // order; an ability without a row would throw here.
        foreach (ProfileScreen.STATUSSTATUS ability in Enum.GetValues<ProfileScreen.STATUSSTATUS>())
        {
            editor.rows[(int)ability].Minus.OnPress(() => editor.OnMinusButtonDown(ability));
            editor.rows[(int)ability].Plus.OnPress(() => editor.OnPlusButtonDown(ability));
        }

        // The shop shows and hides itself through its own node, so it must sit on the same group
        // that its windows are built under. It is given the editor so that closing it can bring
        // bought points into the pool.
        Box windows = screen.Group("PointShop").Hidden();
        StatusPts_PurchaseScreen shop = windows.Node.Add(new StatusPts_PurchaseScreen(windows, editor));
        pool.Button("BuyPoints", "dressup/buy", Tone.Green, 124, ButtonSize, "cart").Dock(Anchor.Right, 7)
            .OnPress(shop.OpenWindow, "Decide");
        return editor;
    }

    /// <summary>A row that only shows its value.</summary>
    public static (TextNumberCounter Number, ProgressBar Bar) Figure(Box column, int ability)
    {
        Sprite row = Row(column, ability, barLength: 340, out ProgressBar bar);
        return (row.Label("Value", Styles.Display, 70).Dock(Anchor.Right, 8).Counting(), bar);
    }

    private static AbilityEditor.Row EditableRow(Box column, int ability)
    {
        Sprite row = Row(column, ability, barLength: 196, out ProgressBar bar);
        TextNumberCounter saved = row.Label("Saved", Styles.Strong.In(Palette.Muted), 50).At(46, 0).Counting();
        row.Icon("right", 14, Palette.Muted).At(78, 0);
        // The stepper is symmetrical about 164: the buttons stand 50 to either side, and half a
        // button plus half the number (22 + 26 = 48) leaves a gap of 2.
        row.Panel("Stepper", 148, 48, Palette.Paper, Surfaces.Round).At(164, 0);
        return new AbilityEditor.Row(
            saved,
            row.Label("Staged", Styles.Heading, 52).At(164, 0).Counting(),
            bar,
            row.RoundButton("Minus", "minus", Tone.Stone, ButtonSize).At(114, 0).Brisk(),
            row.RoundButton("Plus", "plus", Tone.Sea, ButtonSize).At(214, 0).Brisk());
    }

    private static Sprite Row(Box column, int ability, float barLength, out ProgressBar bar)
    {
        const float Left = 60;
        (string icon, Tone tone) = Looks[ability];
        Sprite row = column.Panel($"Ability{ability}", Width, RowHeight, radius: Surfaces.PanelRadius);
        row.Plate("Emblem", tone, 42, 42).Dock(Anchor.Left, 8).Sprite("Icon", Icons.On(tone, icon, 28));
        row.Text($"profile/ability_{ability}", Styles.Strong, 96, align: TextAlign.Left).Dock(Anchor.Left, Left, 10);
        // Ends the hint level with the bar: for a length of 196 it starts at 60 + 196 - 104 = 152
        // and ends at 256.
        row.Text($"profile/ability_hint_{ability}", Styles.Small, 104, align: TextAlign.Right)
            .Dock(Anchor.Left, Left + barLength - 104, 9);
        bar = row.Gauge("Gauge", barLength, 14, tone).Dock(Anchor.Left, Left, -14);
        return row;
    }
}
