/// <summary>The sides on which a socket has a rim, which are those where no other socket adjoins it.</summary>
public readonly record struct EdgePosition(bool Top, bool Bottom, bool Right, bool Left);
