namespace Brisomar.Results;

/// <summary>The buttons under a podium or a match result, and the logo that takes their place in a shared picture.</summary>
public sealed record ShareControls(Node Buttons, Node Logo)
{
    /// <summary>
    /// Takes the snapshot prompt over. Left as it was, it would end the hole a second time, and pay for it again.
    /// </summary>
    public void TakeOverPrompt()
    {
        InGameGUIManager.Instance.SnapshotObjectLink(Buttons, Logo, true);
        InGameGUIManager.Instance.DisplaySnapshot(true);
    }

    public static void Dismiss()
    {
        SoundManager.Instance.PlaySE("Decide");
        InGameGUIManager.Instance.DisplaySnapshot(false);
    }

    public static ShareControls Build(Box screen, string name, string captionPath, Action goOn)
    {
        Box buttons = screen.Row("Buttons").At(0, -418);
        buttons.Button("Share", "result/share", Tone.Paper, 190, icon: "share")
            .OnPress(() => InGameGUIManager.Instance.OnPressShareButton(), "Decide");
        buttons.Button(name, captionPath, Tone.Sun, 250).OnPress(goOn);
        return new ShareControls(buttons.Node, screen.Sprite("Logo", SharedSprites.Logo, 220, 110).At(0, -416).Hidden().Node);
    }
}
