namespace Quillmere.Platform;

/// <summary>What the simulated advert is drawn with, named by the game: the sorting layer of its canvas (the
/// game's topmost) and the pictures of the card and of the close button. A picture left out, or not made yet,
/// leaves a flat colour.</summary>
public sealed record AdOverlayArt(string SortingLayer, string? CardPicture = null, string? ButtonPicture = null);
