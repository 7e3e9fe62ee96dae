/*
 * Builds the player's own profile on top of the shared sheet. It fills the status page with the
 * ability editor and its button, adds the profile ID, experience and ball details to the blocks
 * that the sheet exposes, and then creates the screen component that holds them all. Presses are
 * bound last, because they call methods of that component.
 */
using Page = Brisomar.Profile.ProfileTabs.Page;

namespace Brisomar.Profile;

/// <summary>Lays out the player's own profile.</summary>
public static class ProfileLayout
{
    /// <returns>The screen, hidden and in the scene.</returns>
    public static ProfileScreen Build(Scene scene, Action back)
    {
        var sheet = ProfileSheet.Build(scene, "ProfileScreen", "profile/title", back, withCorrections: true);
        Box status = sheet.Tabs.BodyOf(Page.Status);
        AbilityEditor abilities = AbilityLayout.Editor(status, sheet.Screen).Dock(Anchor.Top, 0);
        status.Text("profile/spend_hint", Styles.Caption, 260, 44).Dock(Anchor.Bottom, 14);
        SpriteButton decide = status.Button("Decide", "profile/decide", Tone.Sun, 280, 58).Dock(Anchor.Bottom, 7);
        // The editor is created before its button, so the button's node is handed over afterwards.
        abilities.confirmButton = decide.Node;

        Sprite id = sheet.Portrait.Glass("Id", 150, 26, Surfaces.Round).Dock(Anchor.Bottom, 6);
        id.Label("Caption", Styles.Small.In(Palette.Gold), 26).Showing("ID").Dock(Anchor.Left, 10);
        sheet.Standing.Text("profile/exp", Styles.Small, 56, align: TextAlign.Right).At(20, 0);

        ProfileScreen profile = sheet.Screen.Node.Add(new ProfileScreen
        {
            card = sheet.Card,
            tabs = sheet.Tabs,
            abilities = abilities,
            records = sheet.Records,
            trophies = TrophyLayout.Build<TrophyTab>(sheet.Tabs.BodyOf(Page.Trophy)),
            ProfileIDDisplay = id.Label("ProfileId", Styles.Small.Light(), 100).Dock(Anchor.Right, 10),
            numberExp = sheet.Standing.Label("Exp", Styles.Strong, 80, align: TextAlign.Left).Dock(Anchor.Right, 8).Counting(),
            ballCount = sheet.Ball.Label("Count", Styles.Strong, 50, align: TextAlign.Right).Dock(Anchor.Right, 10, 10),
            ballDescriptionName = sheet.Ball.Label("Effect", Styles.Small, 210, align: TextAlign.Left).Dock(Anchor.Left, 66, -14),
        });
        // The headers call the screen and not the tabs directly, because the status and trophy
        // pages have to refresh their contents before they are shown.
        sheet.Tabs.HeaderOf(Page.Status).OnPress(profile.PressedStatusTab);
        sheet.Tabs.HeaderOf(Page.Profile).OnPress(profile.PressedProfileTab);
        sheet.Tabs.HeaderOf(Page.Trophy).OnPress(profile.PressedTrophyTab);
        decide.OnPress(profile.OnDecideButtonDown);
        // The panel works on the same editor instance as the screen, so both see the same pending
        // abilities.
        profile.Node.Add(new StatusPanel(abilities));
        scene.Add(profile.Node);
        return profile;
    }
}
