namespace Brisomar.Play;

/// <summary>Lays out the two line-ups, each with its camera and its words, switched off.</summary>
public static class StartDirectionLayout
{
    private const int GreetingsPerRank = 3;

    private const float BubbleWidth = 250, BubbleHeight = 104;

    private const float FieldWidth = 360, FieldRow = 34, FieldGap = 4, FieldPadding = 14;

    private const float PlateWidth = 164, PlateHeight = 32;

    /// <summary>The bubble's tail: its size, how far out from the bubble's middle it stands, how far it leans, and how far
    /// up it reaches over the bubble's foot.</summary>
    private const float TailWidth = 30, TailHeight = 24, TailOffset = 62, TailLean = 0.45f, TailOverlap = 4;

    public static GameStartDirection BuildGreeting(Scene scene)
    {
        var screen = Ui.Screen("GameStartDirection");
        // Each bubble speaks for the opponent below it, its tail leaning out toward them.
        AutoTextSetter Bubble(int opponent, Anchor side)
        {
            var card = screen.Card($"Greeting{opponent}", BubbleWidth, BubbleHeight).Dock(side, Ui.Margin, 130);
            float outward = side == Anchor.TopLeft ? -1 : 1;
            card.Sprite("Tail", Surfaces.Tail(TailWidth, TailHeight, outward * TailLean))
                .At(outward * TailOffset, -(BubbleHeight + TailHeight) / 2 + TailOverlap);
            return card.Label("Words", Styles.Body, BubbleWidth - 20, 88).Paged(pages: GreetingsPerRank);
        }

        return Finish(scene, screen, new GameStartDirection
        {
            camera = AddCamera(screen),
            npcText = [Bubble(0, Anchor.TopRight), Bubble(1, Anchor.TopLeft)],
        });
    }

    public static TournamentGameStartDirection BuildTournament(Scene scene)
    {
        var screen = Ui.Screen("TournamentGameStartDirection");

        // The rest of the field, on a board of glass over the sky rather than loose in it.
        int others = Quib2Define.TournamentModePlayerNum - 1;
        var board = screen.Glass("Board", FieldWidth, others * (FieldRow + FieldGap) + 2 * FieldPadding - FieldGap)
            .Dock(Anchor.Top, 60);
        var field = board.Column("Field", gap: FieldGap);
        Label Name(int place) => field.Label($"Name{place}", Styles.Heading.Light(), FieldWidth - 2 * FieldPadding, FieldRow);

        // A plate for each golfer of the group, which the line-up hangs under their feet.
        Box plates = screen.Group("Plates");
        Label Plate(int place) =>
            plates.Glass($"Plate{place}", PlateWidth, PlateHeight, Surfaces.Round)
                .Label("Name", Styles.Tag.In(Palette.Gold), PlateWidth - 16);

        return Finish(scene, screen, new TournamentGameStartDirection
        {
            camera = AddCamera(screen),
            npcName = [.. Enumerable.Range(1, others).Select(Name)],
            golferPlates = [.. Enumerable.Range(0, Quib2Define.HoleMember).Select(Plate)],
        });
    }

    private static CameraBase AddCamera(Box screen)
    {
        var rig = screen.Node.AddChild("Camera");
        rig.Add(new Camera());
        return rig.Add(new CameraBase { cameraType = CameraTypes.GameStartDDirectionCamera });
    }

    private static T Finish<T>(Scene scene, Box screen, T direction) where T : StartDirectionBase
    {
        screen.Button("OK", "common/ok", Tone.Sun).Dock(Anchor.Bottom, 40).OnPress(direction.OnPressOkButton);
        return scene.Add(screen.Hidden().Node).Add(direction);
    }
}
