namespace Brisomar.Profile;

public partial class StatusEditGui : Behaviour // PENDING(profile)
{
    public void Init() { }
}

public static class StatusEditLayout // PENDING(profile): a hidden dialog whose node also carries a PopUpDual
{
    public static StatusEditGui Build(Node parent)
    {
        Dialog dialog = Ui.In(parent).Dialog("StatusDialog", "result/ability_points", 200);
        dialog.Buttons.Button("Decide", "common/ok", Tone.Sun).OnPress(dialog.Node.Add<PopUpDual>().Close);
        return dialog.Node.Add<StatusEditGui>();
    }
}
