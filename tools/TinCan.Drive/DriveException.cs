namespace TinCan.Drive;

/// <summary>A step that could not be done.</summary>
public sealed class DriveException(string message) : Exception(message);
