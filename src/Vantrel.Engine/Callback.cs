namespace Vantrel.Engine;

/// <summary>Something to do later.</summary>
public delegate void Callback();

/// <summary>Something to do later, with a value.</summary>
public delegate void Callback<in T>(T value);
