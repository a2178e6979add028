namespace Vesk.Platform.Input;

public enum Button
{
    /// <summary>Confirm.</summary>
    btnA,

    /// <summary>Back.</summary>
    btnB,

    /// <summary>The left mouse button, or a finger.</summary>
    Primary,

    /// <summary>The right mouse button.</summary>
    Secondary,

    Up,
    Down,
    Left,
    Right,
}
