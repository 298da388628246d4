using System.Runtime.Serialization;

namespace Kestrum.Editor;

/// <summary>
/// The framework's one failure type. It carries the message of the failure it replaces and a stack-trace text
/// that begins at the code which called the failing member.
/// </summary>
public class CustomException : Exception
{
    /// <summary>The stack-trace text this failure reports; none until <see cref="Kestrum.Tools.ExceptionThrow"/> sets it.</summary>
    public string? stackTrace_my;

    public CustomException()
    {
    }

    public CustomException(string message)
        : base(message)
    {
    }

    public CustomException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    [Obsolete("Failures are no longer restored from the binary serialised form.")]
    protected CustomException(SerializationInfo info, StreamingContext context)
        : base(info, context)
    {
    }

    public override string? StackTrace => stackTrace_my;
}
