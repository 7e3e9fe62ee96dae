namespace Brisomar.Tools;

/// <summary>Plays to some screens and takes their pictures. The gallery finds every class that implements this.</summary>
internal interface IGalleryChapter
{
    /// <summary>Starts the name of each of the chapter's pictures, and is what a filter matches.</summary>
    string Name { get; }

    /// <summary>False for pictures without words, which are taken in one language only.</summary>
    bool HasWords => true;

    void Play(GallerySession gallery);
}
