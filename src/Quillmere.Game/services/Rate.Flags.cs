/*
 * Static rating state shared across instances; MarkRated sets alreadyRated to 1.
 */
namespace Quillmere.Game.Services;

public partial class Rate
{
    public static int appStartedNumber;
    public static int alreadyRated;
}
