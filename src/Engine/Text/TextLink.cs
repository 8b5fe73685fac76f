namespace Tarrowin.Engine;

/// <summary>A stretch of text inside a link tag: its place among the text's links, and the tag's value.</summary>
public sealed record TextLink(int Index, string Id);
