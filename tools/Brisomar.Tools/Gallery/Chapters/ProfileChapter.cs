/*
 * Pictures the player's own profile and then the profile page of other golfers, all with one
 * driver. The first half clicks through the tabs on the main menu with a save made by
 * MakeChampion. The second half loads a bare scene holding just a backdrop and the profile screen,
 * and fills that screen twice, from Rival and from an opponent's entry. The local Snap waits for
 * Settling before each picture.
 */
namespace Brisomar.Tools;

/// <summary>The player's profile, those of other golfers, and the dialogs that spend and sell ability points.</summary>
internal sealed class ProfileChapter : IGalleryChapter
{
    private const float Settling = 0.6f;

    public string Name => "profile";

    public void Play(GallerySession gallery)
    {
        // The with expression makes a copy, so the gallery's options keep their own scene for the
        // other chapters.
        DriverOptions options = gallery.Options with { Scene = Game.MainMenuScene };
        GameDriver game = gallery.Own(GameDriver.Start(SaveFixtures.With(MakeChampion), options)).Click("Profile");
        Snap("status");
        // Three points are laid out but not confirmed, two on one ability and one on another, to
        // show the staged state.
        game.Click("Ability0/Plus").Click("Ability0/Plus").Click("Ability2/Plus");
        Snap("staged");
        game.Click("BuyPoints");
        Snap("points");
        game.Click("Cancel").Click("ProfileTab");
        Snap("records");
        game.Click("TrophyTab");
        Snap("trophies");

        game.Load(scene =>
        {
            SceneBasics.Add(scene);
            Box backdrop = Ui.Screen("Backdrop", Depth.Backdrop);
            backdrop.Backdrop();
            scene.Add(backdrop.Node);
            UserInfoLayout.Build(scene, () => { });
        });
        // The screen is still inactive after loading, so it is looked up among hidden objects.
        UserInfoScreen other = game.FindHidden<UserInfoScreen>();
        // The golfer has to be selected before the tab is set, as the page is filled from the
        // selection.
        Game.Instance.selectProfile = Rival();
        other.SetUserInfoScreenTab(UserInfoScreen.Tab.Status);
        Snap("player");
        other.Node.SetActive(false);

        // An opponent's page is made as the rankings make it, wholly from the opponent's own entry.
        BackendEventManager.GetNpcProfile(7);
        other.SetUserInfoScreenTab(UserInfoScreen.Tab.Status);
        Snap("opponent");
        other.Node.SetActive(false);

        void Snap(string page)
        {
            game.Wait(Settling);
            gallery.Snap(page);
        }
    }

    private static void MakeChampion(SaveData save)
    {
        SaveFixtures.MakeVeteran(save);
        int[] worn = save.ownedItemsData.GetCurrentWearParts(Player.Gender.Girl);
        (worn[(int)ItemTypes.CLUB], worn[(int)ItemTypes.BALL], save.ownedItemsData.ownedSyouhiEquipmentCount[1]) = (3, 1, 18);
        // Gold goes to every third tournament, with 1, 4 and 7 trophies for 0, 3 and 6; silver
        // alternates between 0 and 1, and bronze is 3 throughout. The trophies page thus shows
        // both won and missing ones.
        for (int tournament = 0; tournament < 9; tournament++)
        {
            save.m_Tournament.addGoldTrophy(tournament, tournament % 3 == 0 ? tournament + 1 : 0);
            save.m_Tournament.addSilverTrophy(tournament, tournament % 2);
            save.m_Tournament.addBronzeTrophy(tournament, 3);
        }
    }

    private static TournamentParams Rival() => new()
    {
        RecordData = new() { name = "Kai", level = 34, medal = 7, playerWear = [0, 4, 2, 4, 9, 1, 3, -1, 3, 2, -1, 1] },
        StatusData = new() { power = 48, impact = 22, controll = 31, stamina = 12, equipSet = 4, equipBall = 2 },
        TorophyData = new(),
    };
}
