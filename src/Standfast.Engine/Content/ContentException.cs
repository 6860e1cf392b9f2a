namespace Standfast.Engine.Content;

/// <summary>A mistake in a content file. Its message is complete: it names the file, the line and the name at fault.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    /// <summary>The content mistake that caused an exception, if one did.</summary>
    public static ContentException? Behind(Exception? exception) =>
        exception is null ? null : exception as ContentException ?? Behind(exception.InnerException);
}
