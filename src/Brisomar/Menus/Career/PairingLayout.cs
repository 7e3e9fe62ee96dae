/*
 * Builds the scrolling list of golfers and the card screen that follows it, and returns the parts
 * that CarrierGUI needs. Rows are made in the order of positions, and the faces, names, ranks and
 * row nodes are all taken from that one list, so an index means the same golfer in each array.
 * PairingGUI fills the names and ranks, CarrierGUI the faces.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the list of a career round's twelve golfers, and the cards of the human's group.</summary>
public static class PairingLayout
{
    /// <summary>
    /// Rows and frames share this size, so a frame fits round a row.
    /// </summary>
    private const float RowWidth = 476;
    private const float RowHeight = 62;

    public static (PairingGUI Pairing, ScrollView List, Picture[] Faces) Build(MenuParts parts, RoundScreen round)
    {
        Box screen = parts.Panel("Pairing");
        Sprite card = screen.Card("Card", Ui.FullWidth, 826).Dock(Anchor.Top).Popping();
        Label title = card.Header(null, Tone.Sun);
        Box about = card.Group("About", RowWidth, 48).Dock(Anchor.Top, 4);
        ScrollView list = card.List("Field", RowWidth + 16, 696).Dock(Anchor.Bottom);

        List<Sprite> rows = [];
        for (int position = 0; position < Quib2Define.CareerModePlayerNum; position++)
        {
            // A heading goes before positions 0, 3, 6 and 9, numbered 1 to 4.
            if (position % Quib2Define.HoleMember == 0)
            {
                list.Rows.Label("Group", Styles.Tag.In(Palette.Sea), RowWidth - 12, 28, TextAlign.Left)
                    .Showing(Texts.Format("career/group", position / Quib2Define.HoleMember + 1));
            }

            rows.Add(list.Rows.Panel($"Golfer{position}", RowWidth, RowHeight));
        }

        Picture[] faces = [.. rows.Select(row => row.Picture("Face", 54, 54, radius: 27).Dock(Anchor.Left, 10))];
        PairingGUI pairing = screen.Node.Add(new PairingGUI
        {
            m_RoundScreen = round,
            m_AutoTextTournamentName = title.Paged(),
            m_RoundNum = about.Label("Round", Styles.Strong, 200, align: TextAlign.Left).Dock(Anchor.Left, 6),
            m_9HoleTime = about.Badge("Nine", "career/nine_holes", Tone.Green, 120).Dock(Anchor.Right, 0).Node,
            m_18HoleTime = about.Badge("Eighteen", "career/eighteen_holes", Tone.Coral, 120).Dock(Anchor.Right, 0).Node,
            m_CharacterName = [.. rows.Select(row =>
                row.Label("Name", Styles.Strong, 230, align: TextAlign.Left).Dock(Anchor.Left, 76))],
            m_Rank = [.. rows.Select(row => row.Label("Rank", Styles.Caption, 148, align: TextAlign.Right).Dock(Anchor.Right))],
            m_Frame = [.. rows.Select(row => row.Node)],
            m_FramePlayer = Frame(list, "FramePlayer"),
            m_FramePlayerOut = Frame(list, "FramePlayerOut"),
            m_MemberScreen = Members(parts),
        });
        screen.MainButton("OK", "common/ok").OnPress(pairing.ButtonPressedOK);
        return (pairing, list, faces);
    }

    /// <summary>
    /// Goes into the list's content, so it scrolls with the rows; PairingGUI moves it to the height
    /// of the human's row.
    /// </summary>
    private static Node Frame(ScrollView list, string name) =>
        Ui.In(list.Content).Sprite(name, Surfaces.Frame(Palette.Sun, RowWidth, RowHeight, line: 4)).Node;

    private static MenberDisplay Members(MenuParts parts)
    {
        // The OK handler is needed to build the cards, and the cards to build MenberDisplay. The
        // handler therefore captures this variable, which is null until the last statement assigns
        // it.
        MenberDisplay? members = null;
        (Box screen, DisplayUserInfo[] cards) =
            OpponentCardLayout.Screen(parts, "CareerMembers", () => members?.OnOkButtonPressed());
        return members = screen.Node.Add(new MenberDisplay { npcDisplay = cards });
    }
}
