/// <summary>Marks an object that opens a local page, so that a room can be checked for having that page.</summary>
public class LocalUIContentValidator : Behaviour;
