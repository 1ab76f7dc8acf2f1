namespace Marrowvale.Data;

/// <summary>The default skin folder and skin prefix of a character.</summary>
public static class CharacterSkinPath
{
    public const string SkinCharacterPath = "default";
    public const string SkinCharacterName = "S";
}
