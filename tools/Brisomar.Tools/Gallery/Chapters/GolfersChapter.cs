/*
 * Makes the golfers' contact sheets, with the pictures of one gender following those of the other
 * on each page. One GolferStudio serves all pages: a picture method calls up a golfer, dresses or
 * animates it, and has the studio photograph it. The pictures are produced lazily, so each change
 * to the model is photographed before the next is made. Column counts in Play are matched to how
 * many pictures a method yields, and the two should be changed together.
 */
using SkiaSharp;

namespace Brisomar.Tools;

/// <summary>Contact sheets of the golfers: every side, face, garment, grip, swing and reaction.</summary>
internal sealed class GolfersChapter : IGalleryChapter
{
    private static readonly Player.Gender[] Genders = Enum.GetValues<Player.Gender>();
    /// <summary>
    /// Twelve moments, shown in rows of half the length, so each gender's swing fills two rows of
    /// six. They lie closest together, two frames apart, from 31 to 37.
    /// </summary>
    private static readonly int[] SwingFrames = [0, 9, 16, 24, 28, 31, 33, 35, 37, 40, 45, 60];

    public string Name => "golfers";

    public bool HasWords => false;

    public void Play(GallerySession gallery)
    {
        var studio = new GolferStudio(gallery);
        void Page(string page, int columns, float scale, Func<Player.Gender, IEnumerable<SKBitmap>> pictures)
        {
            // The picture methods are not called at all for a page nobody wants.
            if (gallery.Wants(page))
                gallery.Sheet(page, Genders.SelectMany(pictures), columns, scale);
        }

        Page("sides", 4, 0.8f, gender => Sides(studio, gender));
        Page("faces", 14, 0.26f, gender => Faces(studio, gender));
        Page("outfits", 10, 0.36f, gender => Outfits(studio, gender));
        Page("hats", 14, 0.26f, gender => HairUnderHats(studio, gender));
        Page("items", 2, 1, gender => [studio.Pinboard(Thumbnails(gender))]);
        Page("swing-wood", SwingFrames.Length / 2, 0.5f, gender => Swing(studio, gender, Club.Type.Wood1));
        Page("swing-iron", SwingFrames.Length / 2, 0.5f, gender => Swing(studio, gender, Club.Type.Iron7));
        Page("swing-putter", SwingFrames.Length / 2, 0.5f, gender => Swing(studio, gender, Club.Type.Patter));
        Page("grips", 9, 0.3f, gender => Grips(studio, gender));
        Page("reactions", 14, 0.26f, gender => Reactions(studio, gender));
        Page("final-poses", 9, 0.4f, gender => FinalPoses(studio, gender));
    }

    private static IEnumerable<SKBitmap> Sides(GolferStudio studio, Player.Gender gender)
    {
        // Runs when the method is called, not when the pictures are taken. SelectMany calls it for
        // the second gender only after the first one's pictures have been used up, so the golfers
        // do not get mixed.
        studio.Call(gender);
        return Enumerable.Range(0, 4).Select(side => studio.FullLength(side * 90));
    }

    private static IEnumerable<SKBitmap> Faces(GolferStudio studio, Player.Gender gender)
    {
        Player golfer = studio.Call(gender);
        PlayerModelCustom model = golfer.playerModelCustom;
        model.ChangeHat(-1, -1);
        // Six skins with seven faces each make 42 pictures, so a row of 14 holds two skins.
        for (int skin = 0; skin < 6; skin++)
        {
            model.ChangeSkin(0, skin);
            model.ChangeHair(skin, skin % 4);
            for (int face = 0; face <= 6; face++)
            {
                // Face 6 is no face of its own: 6 % 6 gives the path of face 0, and the suffix
                // picks another texture beside it.
                golfer.Face =
                    Resources.Load<Texture>(model.MakeTexturePath(ItemTypes.SKIN, face % 6, skin) + (face == 6 ? "_ma" : ""));
                yield return studio.Head(yaw: 8, size: 0.5f);
            }
        }
    }

    private static IEnumerable<SKBitmap> Outfits(GolferStudio studio, Player.Gender gender)
    {
        PlayerModelCustom model = studio.Call(gender).playerModelCustom;
        // Fifteen looks are five cuts in three colours. The other garments run through their own
        // remainders, so that they do not change in step with the tops.
        for (int look = 0; look < 15; look++)
        {
            (int cut, int colour) = Math.DivRem(look, 3);
            model.ChangeTops(cut, colour);
            // Look 7, for example, is cut 2 in colour 1: bottom (2 + 1) % 5 = 3, hat (2 + 2) % 5 =
            // 4, glove 3, and glasses, because 7 % 4 is 3.
            model.ChangeBottom((cut + colour) % 5, colour);
            model.ChangeHat((cut + 2 * colour) % 5, colour);
            model.ChangeGlove(0, look % 4);
            model.ChangeGlasses(look % 4 == 3 ? colour : -1, 0);
            model.ChangeHair(look % 6, look % 4);
            model.ChangeSkin(0, (look + cut) % 6);
            yield return studio.FullLength(15);
        }
    }

    private static IEnumerable<SKBitmap> HairUnderHats(GolferStudio studio, Player.Gender gender)
    {
        PlayerModelCustom model = studio.Call(gender).playerModelCustom;
        int lastHat = gender == Player.Gender.Girl ? 5 : 4;
        for (int style = 0; style < 6; style++)
        {
            model.ChangeHair(style, style % 4);
            // Starts at -1 for the bare head, then tries the hats: seven pictures a style, two
            // styles to a row of 14.
            for (int column = -1; column < 6; column++)
            {
                // The man's hats end at 4, so his column 5 goes back to the bare head. That keeps
                // seven pictures a style; with fewer, the rows would shift.
                model.ChangeHat(column <= lastHat ? column : -1, style % 3);
                // Even styles are seen from 50 degrees and odd ones from 115; the filler is seen
                // from 115 too, so for an even style it shows the bare head from another side.
                yield return studio.Head(yaw: style % 2 == 0 && column <= lastHat ? 50 : 115, size: 0.75f);
            }
        }
    }

    /// <summary>
    /// Ordered by type, then by index. The filter relies on the enum's order, and the type's number
    /// also picks its table; an empty table simply adds nothing.
    /// </summary>
    private static IEnumerable<Texture> Thumbnails(Player.Gender gender) =>
        from type in Enum.GetValues<ItemTypes>()
        where type <= ItemTypes.SKIN
        from index in Enumerable.Range(0, Game.Instance.itemInfoTable.GetItemInfoTables(gender)[(int)type].Length)
        select Portraits.Item(gender, type, index);

    private static IEnumerable<SKBitmap> Swing(GolferStudio studio, Player.Gender gender, Club.Type club)
    {
        // The man is seen from behind the ball, and the girl face on.
        Player golfer = studio.CallToAddress(gender, club);
        foreach (Animator animator in golfer.GetAnimators())
            animator.SetBool(GolferMotions.ShotFlag, true);

        return studio.Film(SwingFrames, () => studio.AtBall(gender == Player.Gender.Man ? 180 : 90));
    }

    /// <summary>The hands on the grip of each kind of club: at address, at the top and at impact, from two sides.</summary>
    private static IEnumerable<SKBitmap> Grips(GolferStudio studio, Player.Gender gender)
    {
        int[] moments = [0, 24, GolferMotions.ImpactFrame];
        foreach (Club.Type club in (Club.Type[])[Club.Type.Wood1, Club.Type.Iron7, Club.Type.Patter])
        {
            foreach (float yaw in (float[])[90, 180])
            {
                // Called to address anew for each side, since filming the first side has already
                // run the swing past impact.
                Player golfer = studio.CallToAddress(gender, club);
                foreach (Animator animator in golfer.GetAnimators())
                    animator.SetBool(GolferMotions.ShotFlag, true);

                // The hand's position is read inside the lambda, at each moment filmed, so the
                // close-up follows the grip through the swing.
                foreach (SKBitmap picture in studio.Film(moments, () => studio.Close(yaw, golfer.GetClubHand().Position, 0.32f)))
                    yield return picture;
            }
        }
    }

    private static IEnumerable<SKBitmap> Reactions(GolferStudio studio, Player.Gender gender) =>
        Enumerable.Range(0, 7).SelectMany(result => Reaction(studio, gender, result));

    /// <summary>One of the six hole-out reactions or, after them, the one to a lost ball.</summary>
    private static IEnumerable<SKBitmap> Reaction(GolferStudio studio, Player.Gender gender, int result)
    {
        Player golfer = studio.Call(gender);
        // Results 0 to 5 are the hole-out reactions and 6 falls through to the lost ball. Were the
        // count to reach seven, the lost ball would drop out unless the range in Reactions grew as
        // well.
        if (result < Player.GetNumResultAnimations())
            golfer.StartGameClear(result);
        else
            golfer.StartOB();

        // Four moments for each of seven reactions make 28 pictures, two rows of 14 for each
        // gender.
        return studio.Film([9, 18, 29, 70], () => studio.FullLength(20, size: 2.4f));
    }

    private static IEnumerable<SKBitmap> FinalPoses(GolferStudio studio, Player.Gender gender)
    {
        Player golfer = studio.Call(gender);
        foreach (int rank in (int[])[1, 5, 9])
        {
            for (int variant = 0; variant < Player.mavFinalResultAnimation; variant++)
            {
                golfer.StartFinalResult(rank, variant);
                yield return studio.FullLength(10);
            }
        }
    }
}
