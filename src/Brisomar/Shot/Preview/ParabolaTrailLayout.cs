namespace Brisomar.Shot;

/// <summary>Lays out an aim preview: its two lines, the marker and the landing circle.</summary>
public static class ParabolaTrailLayout
{
    /// <summary>The preview, on a detached node. It shows and hides the two read-outs along with its marker.</summary>
    public static ParabolaTrail Create(
        CurrentShotDistanceDisplay distance, HeightDifferenceDisplay height, string name = "ParabolaTrail")
    {
        // On the human's layer, so that the cameras of opponents leave it out.
        var root = new Node(name) { Layer = Layers.Player(0) };
        var clearing = new PreviewClearing();
        return root.Add(new ParabolaTrail
        {
            lineRenderer = root.Add(Line(startAlpha: 0.8f, endAlpha: 1, clearing)),
            endLineRenderer = root.AddChild("EndTrail").Add(Line(startAlpha: 1, endAlpha: 0, clearing)),
            marker = AddMarker(root.AddChild("Marker")),
            landingArea = AddLandingArea(root.AddChild("LandingSight")),
            currentShotDistanceDisplay = distance,
            heightDifferenceDisplay = height,
        });
    }

    private static LineRenderer Line(float startAlpha, float endAlpha, PreviewClearing clearing) => new(AimArt.Line)
    {
        Mask = clearing,
        StartColor = Color.White.WithAlpha(startAlpha),
        EndColor = Color.White.WithAlpha(endAlpha),
        MinScreenWidth = 6,
        MaxScreenWidth = 7,
    };

    private static Node AddMarker(Node marker)
    {
        marker.Add(new MeshRenderer(AimArt.Disc, AimArt.MarkerRing) { SortingOrder = 4 });
        marker.AddChild("Pointer").Add(new MeshRenderer(AimArt.Gem, AimArt.GemPaint));
        return marker;
    }

    private static LandingArea AddLandingArea(Node sight)
    {
        Node area = sight.AddChild("LandingArea");
        area.Add(new Body { IsKinematic = true });
        area.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });

        // The tint is a child, so that the check that hides it over water goes on running.
        Node tint = area.AddChild("Tint");
        sight.Add(new LandingSight { circle = area, drawing = tint });
        area.Add(new AreaMarkerChecker { Area = tint });
        return area.Add(new LandingArea { Circle = tint.Add(new MeshRenderer(AimArt.Disc, AimArt.LandingCircle)) });
    }
}
