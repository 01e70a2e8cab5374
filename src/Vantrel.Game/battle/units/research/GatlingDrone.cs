namespace Vantrel;

/// <summary>Marks a turret as a Gatling. It fires as any other does.</summary>
public sealed class GatlingDrone : Component;
