using System.Diagnostics;
using System.Runtime.CompilerServices;
using Kestrum.Editor;

namespace Kestrum;

public static partial class Tools
{
    /// <summary>Frames a guarded member leaves out of a failure's trace, so that the trace begins at its caller.</summary>
    internal const int CallerFrames = 2;

    /// <summary>
    /// Builds the framework's failure from a caught one: the same message, no inner failure, and a stack trace taken
    /// here without its <paramref name="stackTrace"/> innermost frames (this routine is frame 0, the member that caught
    /// the failure frame 1). The caller raises it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static CustomException ExceptionThrow(Exception XX, int stackTrace)
    {
        ArgumentNullException.ThrowIfNull(XX);
        return new CustomException(XX.Message) { stackTrace_my = new StackTrace(stackTrace, true).ToString() };
    }
}
