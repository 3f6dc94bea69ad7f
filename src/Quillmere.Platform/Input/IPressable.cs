namespace Quillmere.Platform;

/// <summary>A component that knows whether a press on it would do something right now; the mouse pointer
/// turns into a pointing hand over it when it would.</summary>
public interface IPressable
{
    bool AnswersPress { get; }
}
