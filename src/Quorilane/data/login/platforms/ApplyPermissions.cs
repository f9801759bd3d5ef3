namespace Quorilane;

/// <summary>Where a phone would be asked for access to its storage. A desktop has no such permission, so nothing is asked.</summary>
public sealed class ApplyPermissions : Component;
