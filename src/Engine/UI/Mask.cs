namespace Engine.UI;

/// <summary>Confines the drawing and the ray casts of everything below it to the upright box around its rectangle.</summary>
public sealed class Mask : UIComponent;
