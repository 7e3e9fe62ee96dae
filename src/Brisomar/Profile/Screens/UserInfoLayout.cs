/*
 * Builds the profile of another golfer on the shared sheet, with plain ability figures where the
 * player's own has an editor. It lays out two variants over each other, one for players and one
 * for career opponents, and gives the screen a list of nodes for each. UserInfoScreen then turns
 * one list on and the other off, according to the golfer shown.
 */
using Page = Brisomar.Profile.ProfileTabs.Page;

namespace Brisomar.Profile;

/// <summary>Lays out the profile of another golfer.</summary>
public static class UserInfoLayout
{
    /// <returns>The screen, hidden and in the scene.</returns>
    public static UserInfoScreen Build(Scene scene, Action back)
    {
        var sheet = ProfileSheet.Build(scene, "UserInfoScreen", "profile/golfer", back, withCorrections: false);
        Box column = sheet.Tabs.BodyOf(Page.Status).Column("Abilities", gap: 26).At(0, 4);
        Label name = sheet.Card.golferName;
        // The picture takes over the position and size of the name label, because only one of the
        // two is visible at a time.
        Vector2 namePlace = name.Node.LocalPosition.XY;
        Sprite namePicture = sheet.Card.Sprite("NameSprite", null, name.BoxSize().X, name.BoxSize().Y)
            .At(namePlace.X, namePlace.Y);
        Sprite caption = sheet.Card.Badge("Opponent", "profile/opponent", Tone.Violet, sheet.Standing.BoxSize().X, 34);
        // The badge covers the place of the level block, which is hidden for an opponent.
        caption.Node.MoveLocallyTo(sheet.Standing.Node.LocalPosition.XY);

        // Stands in for the headers, since an opponent has only the one page.
        SpriteImage header = Lettering.Tab(Texts.Get("profile/tab_status"), isChosen: true, AbilityLayout.Width, 52);
        Sprite onlyPage = sheet.Tabs.Sprite("OnlyPage", header).Dock(Anchor.Top, ProfileSheet.Padding);

        // The figures are created in the order of AbilityLayout.Looks, and the screen pairs them
        // by position with power, impact, control and stamina. The header strip is looked up by
        // the node name that ProfileSheet gives it, so the two names have to match.
        UserInfoScreen info = sheet.Screen.Node.Add(new UserInfoScreen
        {
            card = sheet.Card,
            tabs = sheet.Tabs,
            records = sheet.Records,
            trophies = TrophyLayout.Build<UserInfoTrophyTab>(sheet.Tabs.BodyOf(Page.Trophy)),
            abilities =
                [.. Enumerable.Range(0, AbilityLayout.Looks.Count).Select(ability => AbilityLayout.Figure(column, ability))],
            nameSprite = namePicture,
            onlyForPlayers = [name.Node, sheet.Standing.Node, sheet.Tabs.Node.Child("Headers")],
            onlyForOpponents = [namePicture.Node, caption.Node, onlyPage.Node],
        });
        sheet.Tabs.HeaderOf(Page.Status).OnPress(info.OnPressStatusTab);
        sheet.Tabs.HeaderOf(Page.Profile).OnPress(info.OnPressPrefileTab);
        sheet.Tabs.HeaderOf(Page.Trophy).OnPress(info.OnPressTrophyTab);
        scene.Add(info.Node);
        return info;
    }
}
