/// <summary>The two kinds of charm, each with its own slots. Saves hold these numbers.</summary>
public enum SkillItemCategory
{
    Combat = 10,
    Character = 20,
}
