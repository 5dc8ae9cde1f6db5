namespace TinCan.Engine.Storage;

/// <summary>One key of one store on its way to or from the disk; a null value stands for a deleted key.</summary>
readonly record struct SaveEntry(string Store, string Key, object? Value);
