namespace Brisomar.Tests;

public class ReactionTests
{
    /// <summary>How far from the head a raised hand may be and still be at it: scratching it, or clutching it.</summary>
    private const float AtTheHead = 0.3f;

    /// <summary>How far, as the cosine of half the turn, a finger's first joint may bend from the open hand in a hand that
    /// is not a fist.</summary>
    private const float OpenHand = 0.8f;

    /// <summary>
    /// A golfer who has dropped shots never seems to celebrate: a fist raised over the shoulder, away from the head, reads
    /// as a cheer, whatever the face says. A hand may go up to scratch or clutch the head.
    /// </summary>
    [Theory]
    [InlineData("Bad")]
    [InlineData("Mortifying")]
    [InlineData("Worse")]
    public void ABadScoreRaisesNoFist(string reaction)
    {
        List<string> faults = [];
        foreach (Figure figure in (Figure[])[Figure.Man, Figure.Girl])
        {
            AnimationClip clip = GolferMotions.For(figure).Find($"Result.{reaction}")!.Clip;
            var pose = new Pose(figure.Skeleton);
            for (int frame = 0; frame * Time.Step <= clip.Length; frame++)
            {
                clip.Sample(frame * Time.Step, pose);
                foreach (int side in Joints.Sides)
                {
                    Vector3 hand = pose.Position(Joints.Hand(side));
                    int finger = Joints.Fingers(side, 0);
                    float bend = MathF.Abs(Quaternion.Dot(pose.LocalRotation(finger), figure.Skeleton[finger].Rotation));
                    bool fist = bend < OpenHand;
                    if (fist && hand.Y > pose.Position(Joints.UpperArm(side)).Y
                        && Vector3.Distance(hand, pose.Position(Joints.Head)) > AtTheHead)
                    {
                        faults.Add($"{(figure.IsGirl ? "girl" : "man")}, frame {frame}: a fist raised at {hand}");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
