/*
 * Builds a group with one particle emitter for each of four colours, all above the top edge of the
 * screen, and returns it so that the caller can show or hide it.
 */
namespace Brisomar.Results;

/// <summary>A shower of paper over the whole screen, each time that it is shown.</summary>
public static class Confetti
{
    private static readonly Material Paper = new(Material.Unlit) { Blend = Blend.Alpha, Cull = Cull.None };

    public static Node AddTo(Component parent, float seconds = 2.5f)
    {
        Node shower = parent.Group(nameof(Confetti), 0, 0).Node;
        // The extra 20 puts the emitters out of sight, so that the paper falls into view.
        Node ceiling = shower.AddChild("Ceiling", Vector3.Up * (Screen.Height / 2f + 20));
        foreach (Color color in new[] { Palette.Sun, Palette.Coral, Palette.Sea, Palette.Paper })
        {
            // These amounts count for each colour, so together 24 pieces start at once and 36
            // follow every second.
            var style = new ParticleStyle
            {
                Burst = 6,
                PerSecond = 9,
                Duration = seconds,
                Area = new Vector3(Screen.Width, 40, 0),
                Direction = Vector3.Down,
                SpreadDegrees = 25,
                Speed = (130, 320),
                Size = (6, 12),
                Lifetime = (2.4f, 3.6f),
                DegreesPerSecond = (-300, 300),
                FadeFrom = 0.75f,
                Color = (color, color.Scaled(0.92f)),
            };
            ceiling.Add(new ParticleEmitter(style, Paper));
        }
        return shower;
    }
}
