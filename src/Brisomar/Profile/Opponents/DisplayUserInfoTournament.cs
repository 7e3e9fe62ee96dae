namespace Brisomar.Profile;

/// <summary>The card of a tournament rival, who may be a real player from the ranking.</summary>
public sealed class DisplayUserInfoTournament : OpponentCard
{
    public required Sprite playerName;
    public required Label TextUserName;
    public required Label TextLv;
    public required Node nameFrame;
    public required Node TextLvText;

    /// <summary>A real player has the figures and gear of the computer opponent whose place they take.</summary>
    public void SetInfo(NpcDataTable.NpcData npc, int order, bool isPlayer)
    {
        playerName.Node.SetActive(!isPlayer);
        titleNameRank.Node.SetActive(!isPlayer);
        foreach (Node part in (Node[])[TextUserName.Node, TextLv.Node, nameFrame, TextLvText])
            part.SetActive(isPlayer);

        if (isPlayer)
        {
            Game game = Game.Instance;
            TextUserName.Text = game.rankingLatestPlayer[game.selectTournamentNpc[order]].PlayerName;
            TextLv.Text = "1";
        }
        else
        {
            ShowNameAndTitle(playerName, npc, NameIndent);
        }

        ShowGolfer(npc, order);
    }
}
