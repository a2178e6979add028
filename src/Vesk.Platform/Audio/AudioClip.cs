namespace Vesk.Platform.Audio;

/// <summary>A sound, named by its resource path, such as "Audio/Menu/MenuClick".</summary>
public sealed record AudioClip(string Path);
