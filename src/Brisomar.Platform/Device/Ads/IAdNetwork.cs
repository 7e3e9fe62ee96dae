namespace Brisomar.Platform;

/// <summary>A source of advertisements.</summary>
public interface IAdNetwork
{
    /// <summary>Makes a hidden advertisement and starts to load it. Its events come on later frames.</summary>
    Ad Load(AdRequest request);
}
