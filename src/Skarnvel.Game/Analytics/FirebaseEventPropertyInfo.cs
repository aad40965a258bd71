namespace ZR_Library.NET;

/// <summary>A user property as it was set.</summary>
public readonly record struct FirebaseEventPropertyInfo(string PropertiesName, string Value);
