namespace Quillmere.Platform;

/// <summary>Options of a video-service show: who hears how it ended.</summary>
public sealed class ShowOptions
{
    public Action<ShowResult>? ResultCallback { get; set; }
}
