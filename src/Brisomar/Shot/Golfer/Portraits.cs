/*
 * Turns a request for a picture into a texture at once and leaves the drawing to a callback stored
 * on it. Both entry points compose a name from everything the picture depends on, and the album
 * kept in the current world's state finds or stores the texture under that name. When the callback
 * runs, it builds or dresses a subject, then chooses an angle and a frame. Heads are framed by
 * fixed sizes around the head bone, clubs by fixed numbers, and balls and garments by measuring
 * their mesh. Every route ends at one orthographic camera that renders the subject into the
 * texture.
 */
namespace Brisomar.Shot;

/// <summary>
/// Square pictures of items and faces on a clear ground, taken from the models themselves. A picture is only drawn when it is
/// first shown, and asking again gives the same texture.
/// </summary>
public static class Portraits
{
    private const int Pixels = 256;
    private const int Chestnut = 3;
    private const float Margin = 1.08f;

    /// <summary>An item of a gender's catalogue: anything from a club set to a skin.</summary>
    public static Texture Item(Player.Gender gender, ItemTypes type, int index, int hairColor = Chestnut) =>
        Still($"{gender} {type} {index} {hairColor}", film => ShootItem(film, gender, type, index, hairColor));

    /// <summary>The head and shoulders of a golfer who wears these items, given by kind.</summary>
    public static Texture Face(Player.Gender gender, IReadOnlyList<int> wearParts, int hairColor)
    {
        // The callback runs later, so it holds its own copy; a caller that then changes its list
        // cannot make the picture disagree with its name.
        int[] outfit = [.. wearParts];
        return Still($"{gender} {string.Join(',', outfit)} {hairColor}",
            film => ShootHead(film, gender, outfit, hairColor, 0.52f, 10));
    }

    private static Texture Still(string name, Action<RenderTexture> shoot)
    {
        // The name is the only key, so any new input that alters a picture must also go into its
        // name.
        Dictionary<string, Texture> pictures = World.Current.State<Album>().Pictures;
        if (!pictures.TryGetValue(name, out Texture? picture))
            pictures[name] = picture = new RenderTexture(Pixels, Pixels) { Name = name, Develop = shoot };

        return picture;
    }

    private static void ShootItem(RenderTexture film, Player.Gender gender, ItemTypes type, int index, int hairColor)
    {
        // Clubs and balls take the index directly as the number of their art, hair and skin pass
        // it on as part of an outfit, and the rest look it up in the catalogue.
        switch (type)
        {
            case ItemTypes.CLUB:
                Shoot(film, ClubSet(index), Quaternion.Identity, new Vector3(0, -0.05f, 0), 0.42f);
                break;
            case ItemTypes.BALL:
                ShootWhole(film, BallArt.CreateBall(film.Name, 0.1f, index), Quaternion.Euler(0, 180, -15));
                break;
            case ItemTypes.HAIR:
                ShootHead(film, gender, Bareheaded(gender, type, index), hairColor, 0.62f, 28);
                break;
            case ItemTypes.SKIN:
                ShootHead(film, gender, Bareheaded(gender, type, index), hairColor, 0.5f, 8);
                break;
            default:
                ShootWhole(film, Garment(gender, type, PlayerModelCustom.ItemsOf(gender)[(int)type][index]), type switch
                {
                    ItemTypes.GLOVE => Quaternion.Euler(30, 90, 195),
                    ItemTypes.HATS => Quaternion.Euler(26, 215, 0),
                    ItemTypes.GLASSES => Quaternion.Euler(12, 200, 0),
                    _ => Quaternion.Euler(6, 192, 0),
                });
                break;
        }
    }

    private static int[] Bareheaded(Player.Gender gender, ItemTypes type, int index)
    {
        // Kinds not set below stay 0, the first item of their catalogue, while -1 leaves hat and
        // glasses off, which also gives the hair its uncut variant 0. The pictured item is written
        // last so that it replaces the default hair.
        int[] outfit = new int[(int)ItemTypes.NUM_ITEM_TYPES];
        outfit[(int)ItemTypes.HATS] = outfit[(int)ItemTypes.GLASSES] = -1;
        outfit[(int)ItemTypes.HAIR] = gender == Player.Gender.Girl ? 1 : 0;
        outfit[(int)type] = index;
        return outfit;
    }

    /// <summary>The garment as it is modelled. Bottoms come with legs, to join them to their shoes.</summary>
    private static Node Garment(Player.Gender gender, ItemTypes type, ItemInfoTable.ItemInfo item)
    {
        Node Prop(ItemTypes part, int model, int variant, int texture)
        {
            // Mesh and texture share the model number and differ in the second: a girl's bottoms
            // of model 2 and texture 1 use mesh g_bottoms_02_00 and texture g_bottoms_02_01.
            string Name(int second) => PlayerModelCustom.MakeName(gender == Player.Gender.Girl, part, model, second);
            PartTemplate template = Wardrobe.FindPart(Name(variant))
                ?? throw new ArgumentException($"No part is named {Name(variant)}.");
            return Toon.Prop(template.Name, template.Mesh, Wardrobe.FindTexture(Name(texture)));
        }

        Node garment = Prop(type, item.ModelIndex, 0, item.TextureIndex);
        if (type == ItemTypes.BOTTOMS)
            garment.AddChild(Prop(ItemTypes.SKIN, 0, 1, 0));

        return garment;
    }

    /// <summary>The three clubs fanned out heads up, as they stand in a bag.</summary>
    private static Node ClubSet(int set)
    {
        var fan = new Node("Clubs");
        (ClubArt Art, Stance Stance, Vector3 Head, float Lean)[] clubs =
        [
            (ClubArt.Wood, Stance.Wood, new Vector3(0.01f, 0.07f, 0), 0),
            (ClubArt.Iron, Stance.Iron, new Vector3(-0.12f, -0.03f, -0.1f), 14),
            (ClubArt.Putter, Stance.Putter, new Vector3(0.12f, -0.07f, -0.1f), -14),
        ];
        foreach ((ClubArt art, Stance stance, Vector3 head, float lean) in clubs)
        {
            Node club = fan.AddChild(art.Create("Club", set));
            club.LocalRotation = Quaternion.Euler(0, 0, 180 + lean) * Quaternion.Euler(0, lean < 0 ? -60 : 70, 0);
            // A point p of the club lands at position + rotation * p, so this puts the sweet spot
            // exactly at head, whatever the lean. The rotation must be set first.
            club.LocalPosition = head - club.LocalRotation * stance.SweetSpot;
        }

        return fan;
    }

    private static void ShootHead(RenderTexture film, Player.Gender gender, int[] outfit, int hairColor, float size, float yaw)
    {
        Player golfer = GolferTemplate.ForDisplay(gender);
        golfer.playerModelCustom.Dress(gender, outfit, hairColor);
        // Dressing replaces the skin part and its bones, so the head is looked up only afterwards.
        Vector3 face = golfer.GetAnimators()[0].GetBone(HumanBone.Head).ToWorldPoint(new Vector3(0, 0.14f, 0));
        Shoot(film, golfer.playerModelCustom.Node, Quaternion.Euler(2, 180 + yaw, 0), face, size);
    }

    private static void ShootWhole(RenderTexture film, Node subject, Quaternion view)
    {
        // In the camera's axes, X and Y of the bounds are the width and height of the picture; the
        // centre is then turned back to world axes. A subject 0.5 wide and 0.3 high gets a frame
        // of 0.5 * 1.08 = 0.54.
        Quaternion toView = Quaternion.Conjugate(view);
        Bounds seen =
            Bounds.Of([.. subject.Require<MeshRenderer>().Mesh.Positions.Select(point => toView * subject.ToWorldPoint(point))]);
        Shoot(film, subject, view, view * seen.Centre, Math.Max(seen.Size.X, seen.Size.Y) * Margin);
    }

    private static void Shoot(RenderTexture film, Node subject, Quaternion view, Vector3 centre, float size)
    {
        // The camera stands 3 behind the centre and sees to 6, so the subject may reach up to 3
        // beyond the centre. The size is the full height of the frame, hence the halving.
        const float Distance = 3;
        var tripod =
            new Node("Portrait camera") { LocalRotation = view, LocalPosition = centre + view * Vector3.Back * Distance };
        tripod.Add(new Camera
        {
            Target = film,
            IsOrthographic = true,
            OrthographicSize = size / 2,
            Far = 2 * Distance,
            Background = Color.Clear,
            Lighting = Lighting.Default,
        }).Render(subject);
    }

    private sealed class Album
    {
        public Dictionary<string, Texture> Pictures { get; } = [];
    }
}
