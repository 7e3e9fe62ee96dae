namespace Brisomar.Core;

/// <summary>Marks an enumeration field that is saved as a bare integer, not as the usual one-entry map.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAsNumberAttribute : Attribute;
