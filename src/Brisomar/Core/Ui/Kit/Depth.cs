namespace Brisomar.Core;

/// <summary>The bands of the interface from back to front. Within a band, what is built later lies in front.</summary>
public enum Depth
{
    Backdrop,
    Screen,
    Dialog,
    CutIn,
    Fade,
    System,
}
