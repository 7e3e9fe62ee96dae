using Ability = Brisomar.Profile.ProfileScreen.STATUSSTATUS;

namespace Brisomar.Profile;

/// <summary>Shares unspent points out among the four abilities. Nothing reaches the save until <see cref="Commit"/>.</summary>
public sealed class AbilityEditor : Behaviour
{
    public const int maxConfirAbility = SaveData.PlayerData.MaxAbility;

    /// <summary>By ability.</summary>
    public required Row[] rows;

    public required TextNumberCounter numberStackAbilityPoint;

    /// <summary>A button that is only shown while there is something to commit.</summary>
    public Node? confirmButton;

    /// <summary>The points that are left once the staged ones are taken.</summary>
    public int mStackAblity;

    /// <summary>The saved pool when it was last read.</summary>
    private int mStackNum;

    private readonly int[] mStackAbilityPoint = new int[Enum.GetValues<Ability>().Length];

    /// <summary>One ability: its saved value, and its staged one as a number and a bar.</summary>
    public sealed record Row(
        TextNumberCounter Saved, TextNumberCounter Staged, ProgressBar Bar, SpriteButton Minus, SpriteButton Plus);

    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    /// <summary>Drops whatever is staged.</summary>
    public void InitStackAbility()
    {
        mStackAblity = mStackNum = Golfer.stackAbility;
        foreach (Ability ability in Enum.GetValues<Ability>())
            mStackAbilityPoint[(int)ability] = Saved(ability);
        MoveAbilityUI();
    }

    public void OnPlusButtonDown(Ability ability)
    {
        Sound.Play("Decide");
        if (mStackAblity > 0 && mStackAbilityPoint[(int)ability] < maxConfirAbility)
            Stage(ability, 1);
    }

    public void OnMinusButtonDown(Ability ability)
    {
        Sound.Play("Decide");
        if (Added(ability) > 0)
            Stage(ability, -1);
    }

    /// <summary>Takes bought points into the pool, and leaves the staged ones where they are.</summary>
    public void UpdateSkillPoint()
    {
        mStackAblity += Golfer.stackAbility - mStackNum;
        mStackNum = Golfer.stackAbility;
    }

    public void Commit()
    {
        Golfer.AddAbilityPower(Added(Ability.POWER));
        Golfer.AddAbilityImpact(Added(Ability.IMPACT));
        Golfer.AddAbilitySpin(Added(Ability.CONTROL));
        Golfer.AddAbilityStamina(Added(Ability.STAMINA));
        Game.Instance.Save();
        InitStackAbility();
    }

    protected override void OnLateFrame()
    {
        numberStackAbilityPoint.SetNum(mStackAblity);
        foreach ((int index, Row row) in rows.Index())
        {
            int saved = Saved((Ability)index);
            if (saved >= maxConfirAbility)
                row.Saved.SetText("MAX");
            else
                row.Saved.SetNum(saved);
            row.Staged.SetNum(mStackAbilityPoint[index]);
            row.Bar.Value = (float)mStackAbilityPoint[index] / maxConfirAbility;
        }
    }

    private static int Saved(Ability ability) => ability switch
    {
        Ability.POWER => Golfer.abilityPower,
        Ability.IMPACT => Golfer.abilityImpact,
        Ability.CONTROL => Golfer.abilitySpin,
        _ => Golfer.abilityStamina,
    };

    private int Added(Ability ability) => mStackAbilityPoint[(int)ability] - Saved(ability);

    private void Stage(Ability ability, int points)
    {
        mStackAblity -= points;
        mStackAbilityPoint[(int)ability] += points;
        MoveAbilityUI();
    }

    private void MoveAbilityUI()
    {
        foreach ((int index, Row row) in rows.Index())
        {
            row.Minus.Node.SetActive(Added((Ability)index) != 0);
            row.Plus.Node.SetActive(mStackAbilityPoint[index] != maxConfirAbility);
        }
        confirmButton?.SetActive(rows.Any(row => row.Minus.Node.IsActive));
    }
}
