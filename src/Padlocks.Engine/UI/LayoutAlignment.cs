namespace Padlocks.Engine;

/// <summary>Where a row of children sits against its layout's own position.</summary>
public enum LayoutAlignment
{
    Left,
    Center,
    Right,
}
