/// <summary>Marks a block whose picture is meant to face the way that it travels.</summary>
public sealed class BF_MovingBlockSpriteDirectionFixer : Behaviour;
