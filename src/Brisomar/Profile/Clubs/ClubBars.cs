namespace Brisomar.Profile;

/// <summary>A club set's power, impact and control as bars, of which the best value of any set fills one.</summary>
public sealed class ClubBars : Component
{
    private const int Base = 10;

    /// <summary>Sets the starter clubs' control apart from that of any set that is paid for.</summary>
    private const int StarterControlBase = 5;

    public required ProgressBar powerBar, impactBar, controlBar;

    /// <summary>The three corrections as numbers, where they are printed.</summary>
    public TextNumberCounter[] corrections = [];

    public void Show(int set)
    {
        ClubSetHoseiTable table = ClubSetHoseiTable.Instance;
        int best =
            table.clubSetHoseiTable.Max(static each => Math.Max(each.powerHosei, Math.Max(each.impactHosei, each.controlHosei)));
        float clubCorrection = 1f / (Math.Max(best, 0) + Base);

        ClubSetHosei clubs = table.GetClubSetHosei(set);
        powerBar.Value = clubCorrection * (clubs.powerHosei + Base);
        impactBar.Value = clubCorrection * (clubs.impactHosei + Base);
        controlBar.Value = clubCorrection * (clubs.controlHosei + (set == 0 ? StarterControlBase : Base));

        ReadOnlySpan<int> values = [clubs.powerHosei, clubs.impactHosei, clubs.controlHosei];
        for (int i = 0; i < corrections.Length; i++)
            corrections[i].SetNum(values[i], "00");
    }
}
