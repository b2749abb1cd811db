/// <summary>An opponent.</summary>
public class Enemy : Behaviour;
