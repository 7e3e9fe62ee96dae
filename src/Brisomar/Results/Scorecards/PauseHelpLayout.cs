/*
 * Builds the help dialog once from a list of topics, one row of icon and text each, and returns
 * its node for the caller to keep.
 */
namespace Brisomar.Results;

/// <summary>Lays out the reminder of the controls that can be opened from the pause.</summary>
public static class PauseHelpLayout
{
    /// <summary>
    /// Each name picks an icon, and its index picks the page of "result/help_topic", so reordering
    /// these means reordering the texts.
    /// </summary>
    private static readonly string[] Topics = ["hand", "club", "spin", "target", "camera", "grid"];

    public static Node Build()
    {
        Dialog help = Ui.Dialog("PauseHelp", "result/help", height: 760, width: 500);
        Box rows = help.Card.Column("Topics", gap: 8).Dock(Anchor.Top, 16);
        for (int topic = 0; topic < Topics.Length; topic++)
        {
            Sprite row = rows.Panel("Topic", 464, 88);
            row.Sprite("Icon", Icons.Round(Topics[topic], 56, Tone.Sea)).Dock(Anchor.Left, 14);
            row.Label("Text", Styles.Caption.In(Palette.Ink), 366, 76, TextAlign.Left).Dock(Anchor.Right, 12)
                .Showing(Texts.Page("result/help_topic", topic));
        }
        help.Buttons.Button("Close", "common/close", Tone.Sun).OnPress(() => ScoreCardManager.Instance.CloseHelp(), "Cancel");
        return help.Node;
    }
}
