namespace Brightvale.Platform;

/// <summary>A stretch of text in one colour; no colour means the text widget's own.</summary>
public readonly record struct TextRun(string Text, Color? Color);
