namespace Quillmere.Platform;

/// <summary>What an advert load asks for. The game asks for nothing in particular, so it carries no targeting.</summary>
public sealed class AdRequest
{
}
