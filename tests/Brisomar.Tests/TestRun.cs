using System.Runtime.CompilerServices;

namespace Brisomar.Tests;

/// <summary>What is set once for all tests.</summary>
internal static class TestRun
{
    // Hundreds of games play the same holes, so each is built only once.
    [ModuleInitializer]
    public static void KeepEveryHole() => HoleModel.HolesKept = int.MaxValue;
}
