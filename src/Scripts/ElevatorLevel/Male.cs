/// <summary>A rider who keeps the clothes of his template.</summary>
public sealed class Male : OfficePerson;
