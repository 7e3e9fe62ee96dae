namespace Brisomar.Core;

/// <summary>The languages that the interface speaks.</summary>
public enum Language
{
    English = 10,
    Japanese = 22,
}
