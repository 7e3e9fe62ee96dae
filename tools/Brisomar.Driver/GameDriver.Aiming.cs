namespace Brisomar.Driver;

// The aiming screen's controls, and a way to any lie without playing there.
public sealed partial class GameDriver
{
    private const float DegreesBetweenProbes = 7;
    private const float FarthestDrop = 400;

    /// <summary>Starts the human's next stroke from the given ground, at least so far from the cup.</summary>
    public GameDriver DropBall(Ground.Type type, float metresFromCup)
    {
        UntilAiming();
        (Vector3 point, Ground ground) = FindLie(type, metresFromCup);
        Human.ball.MoveTo(point + Vector3.Up * Human.ball.Radius);
        Human.ball.ChangeGround(ground);
        Human.IdlePlayer();
        Human.IsAddressKaraBallTomarumadeNojoutai = false;
        DependencyProc.Instance.IdleNextPlayer(null, Human);
        return Step(Time.FramesPerSecond);
    }

    /// <summary>Drags from the middle of the aiming pad, and rests there for some frames before letting go.</summary>
    public GameDriver DragPad(Vector2 offset, int frames = 15)
    {
        Vector2 middle = IdleGuiManager.Instance.shotAreaButton.Node.Position.XY + Screen.Size / 2;
        return Press(middle).MoveTo(middle + offset).Step(frames).Release().Step(frames);
    }

    /// <summary>Opens the drawer and presses an item's button, which opens the window to use it or to buy it.</summary>
    public GameDriver ChooseItem(SyouhiItem.Types item) => Click("ItemTab").Click($"Item{Math.Max((int)item - 1, 0)}");

    public GameDriver UseItem(SyouhiItem.Types item) => ChooseItem(item).Click("UseWindow/Use").Wait(0.4f);

    private (Vector3 Point, Ground Ground) FindLie(Ground.Type type, float metresFromCup)
    {
        Vector3 toTee = (Hole.StartPosition - Hole.GoalPosition).Flat.Normalized;
        for (float metres = metresFromCup; metres < FarthestDrop; metres += 2)
        {
            for (float degrees = 0; degrees < 360; degrees += DegreesBetweenProbes)
            {
                Vector3 above = Hole.GoalPosition + Quaternion.Euler(0, degrees, 0) * toTee * metres + Vector3.Up * FarthestDrop;
                if (Physics.Raycast(above, Vector3.Down, out RayHit hit, 2 * FarthestDrop, Layers.Ground)
                    && hit.Node.Get<Ground>() is { } ground && ground.type == type)
                {
                    return (hit.Point, ground);
                }
            }
        }

        throw Failure($"This hole has no {type} that far from the cup.");
    }
}
