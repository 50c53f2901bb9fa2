namespace Padlocks.Engine;

/// <summary>How an image shows less than all of itself when its fill amount is below one.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
