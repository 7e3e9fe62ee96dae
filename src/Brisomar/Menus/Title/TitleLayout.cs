/*
 * Assembles the title scene: scenery with a golfer, the logo, the start prompt, and the windows
 * that TitleManager controls. The nodes are made first and handed to the manager through its
 * required fields; only then can the login buttons be bound to its methods. The prompt has no
 * press handler, because the manager takes a tap anywhere on the screen.
 */
namespace Brisomar.Menus;

/// <summary>Lays out the scene "Title".</summary>
public static class TitleLayout
{
    private const int RewardDays = 30;

    /// <summary>
    /// The position picks the page of "title/promise", flag 0, crown 1 and shirt 2, so the order
    /// here must follow the order of the texts.
    /// </summary>
    private static readonly (string Icon, Tone Tone)[] Promises =
        [("flag", Tone.Green), ("crown", Tone.Sun), ("shirt", Tone.Coral)];

    public static void Build(Scene scene)
    {
        SceneBasics.Add(scene);
        MenuSet set = MenuSet.Build(scene, MenuSetsFile.Read().Title);
        set.Spot.Add(new TitleGolfer(set));

        Box screen = Ui.Screen("TitleScreen");
        screen.Sprite("Logo", SharedSprites.Logo).Dock(Anchor.Top,
            56).Node.Add(new Breathing(depth: 0.012f, secondsPerBreath: 5));
        Sprite prompt = screen.Glass("StartPrompt", 320, 62, Surfaces.Round).Dock(Anchor.Bottom, 44);
        prompt.Text("title/start", Styles.Heading.Light(), 280);
        // The scale swings between 0.965 and 1.035 every 1.6 seconds, a quicker and deeper breath
        // than the logo's 0.988 to 1.012 over five.
        prompt.Node.Add(new Breathing(depth: 0.035f, secondsPerBreath: 1.6f));

        Dialog login = screen.Dialog("LoginWindow", "title/sign_in");
        login.Message.Saying("title/sign_in_question");
        TitleManager title = scene.Add(nameof(TitleManager)).Add(new TitleManager
        {
            LoginWindow = login.Node,
            start = prompt.Node,
            tutorial = Welcome(screen),
            benefitsReward = BenefitsRewardLayout.Build(screen.Node),
            updateDialog = scene.Add(NetworkDialogLayout.UpdateDialog().Node),
            loading = Loading(scene),
            RewardDays = RewardDays,
        });
        title.Node.Add<LanguageToggle>();
        login.Buttons.Button("Cancel", "common/cancel", Tone.Paper).OnPress(title.TouchCancel, "Cancel");
        login.Buttons.Button("OK", "common/ok", Tone.Sun).OnPress(title.TouchOK, "Decide");
        scene.Add(screen.Node);
    }

    private static DownloadGUI Loading(Scene scene)
    {
        DownloadGUI loading = DownloadLayout.Build();
        scene.Add(loading.Node);
        // Starts switched off; TitleManager.LoadAssets shows it for as long as its wait lasts.
        loading.Node.SetActive(false);
        return loading;
    }

    private static TitleTutorial Welcome(Box screen)
    {
        Box page = screen.Layer("Welcome", Depth.Dialog).Hidden();
        Sprite card = page.Card("Card", 480, 520).Dock(Anchor.Bottom, 70).Popping();
        SpriteButton filter = card.Pressable(grows: false);
        card.Header("title/welcome");

        Box rows = card.Column("Rows", gap: 10).Dock(Anchor.Top, 16);
        AutoTextSetter text = rows.Label("Text", Styles.Body, 432, 90).Paged("title/intro");
        foreach ((int index, (string icon, Tone tone)) in Promises.Index())
        {
            Sprite row = rows.Panel("Promise", 432, 66);
            row.Sprite("Icon", Icons.Round(icon, 48, tone)).Dock(Anchor.Left, 10);
            row.Label("Text", Styles.Strong, 350, align: TextAlign.Left).Dock(Anchor.Right,
                10).Showing(Texts.Page("title/promise", index));
        }

        SpriteButton next = card.Button("Next", "common/next", Tone.Sun).Dock(Anchor.Bottom, 28);
        TitleTutorial tutorial = page.Node.Add(new TitleTutorial { textUI = text, nextButton = next, nextFilterButton = filter });
        // Bound last, since the tutorial needs the button before the button can call the tutorial.
        next.OnPress(tutorial.NextChange);
        return tutorial;
    }
}
