namespace Keldane.DevTools;

/// <summary>Adds the builders that only the checks need to <see cref="A"/> and <see cref="An"/>.</summary>
public static class SchemaBuilders
{
    extension(A)
    {
        public static TalentEffectBuilder TalentEffectSchema => new();

        public static StatSchemaBuilder StatSchema => new();
    }

    extension(An)
    {
        public static AuraSchemaBuilder AuraSchema => new();
    }
}
