using static Brisomar.Art.Dye;

namespace Brisomar.Art;

/// <summary>The golf balls, and the peg that they are teed up on.</summary>
public static class BallArt
{
    private static readonly Panel Cover = Panel.Large(628, 100, -100);

    /// <summary>The ordinary ball, the one that cuts through wind, and the one that spins.</summary>
    private static readonly Dye[] Kinds = [(Color.White, Charcoal), (Color.Hex(0xC9F1FF), Sea), (Color.Hex(0xFFE65A), Coral)];

    private static readonly Texture[] Textures =
        [.. Kinds.Select((_, kind) => Brush.Sheet($"ball{kind:00}", brush => Paint(brush, kind)))];

    private static readonly Mesh UnitBall =
        Model(ball => ball.Blob(new Clay(Cover, 0) { Sides = 20 }, Vector3.Zero, new Vector3(100), rows: 12));

    private static readonly Mesh Peg = Model(peg => peg.Loft(
        new Clay(TrimSwatch, 0) { Sides = 8 }, (8.8f, 0), (9.2f, 1.4f), (8.6f, 1.3f), (7.2f, 0.55f), (1.5f, 0.5f), (0, 0)));

    /// <summary>A ball as a detached node with a renderer. The node's scale is the radius.</summary>
    public static Node CreateBall(string name, float radius, int kind = 0)
    {
        Node ball = Toon.Prop(name, UnitBall, Textures[kind]);
        ball.LocalScale = new Vector3(radius);
        return ball;
    }

    /// <summary>A peg 9 cm long that stands on its tip, as a detached node with a renderer.</summary>
    public static Node CreatePeg(string name) => Toon.Prop(name, Peg, Textures[^1]);

    /// <summary>Finds a texture by a name such as "ball01".</summary>
    internal static Texture? FindTexture(string name) => Array.Find(Textures, texture => texture.Name == name);

    private static Mesh Model(Action<Sculpture> model)
    {
        var sculpture = new Sculpture();
        model(sculpture);
        return sculpture.ToRigidMesh("Ball");
    }

    private static void Paint(Brush brush, int kind)
    {
        Dye dye = Kinds[kind];
        dye.Prime(brush);
        brush.On(Cover, dye.Cloth, () =>
        {
            foreach (float latitude in Sculpture.Steps(-75, 75, 10))
            {
                float shrink = Maths.CosDegrees(latitude);
                foreach (float x in Sculpture.Steps(-Cover.Girth / 2, Cover.Girth / 2, (int)(24 * shrink)))
                    brush.Oval(x, 100 * Maths.SinDegrees(latitude), 9 / shrink, 9 * shrink, dye.Seam.WithAlpha(0.3f));
            }

            brush.Line(kind switch
            {
                0 => "M-40 0H40",
                1 => "M-70 28H20Q55 28 48 52M-90 0H70M-60 -28H30Q62 -28 56 -52",
                _ => "M0 0Q16 14 0 24Q-30 26 -28 -4Q-20 -42 18 -34Q56 -18 46 22Q30 62 -16 56",
            }, dye.Trim, 11);
        });
    }
}
