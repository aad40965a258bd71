namespace ZR_Library.Events.DataSystem;

/// <summary>A listener to what the analytics facade sends.</summary>
public delegate void FirebaseEventAction<in T>(T info);
