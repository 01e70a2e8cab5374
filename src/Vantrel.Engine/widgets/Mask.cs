namespace Vantrel.Engine;

/// <summary>Cuts off, for the eye and the finger, whatever of a widget and its children lies outside its rectangle.</summary>
public sealed class Mask : Component;
