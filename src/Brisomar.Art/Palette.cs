namespace Brisomar.Art;

public static partial class Palette; // PENDING(kit)
