using System.Text.Json.Serialization;

namespace Orlavine;

/// <summary>
/// Compile-time serializer metadata for the catalogue files: no reflection at start-up, so reading every
/// catalogue takes milliseconds. Strict on purpose: an unknown or repeated property, a null where the record
/// has none, a number for an enumeration or a colour that is not "#RRGGBB" all fail the load.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectNullableAnnotations = true,
    AllowDuplicateProperties = false,
    Converters =
    [
        typeof(RgbaHexConverter),
        typeof(EnumNameConverter<JobData.SpecialType>),
        typeof(EnumNameConverter<JobData.CrimeType>),
        typeof(EnumNameConverter<ItemData.Type>),
        typeof(EnumNameConverter<ItemData.SkillType>),
        typeof(EnumNameConverter<MajorData.MajorType>),
        typeof(EnumNameConverter<AestheticItemData.AestheticType>),
    ])]
[JsonSerializable(typeof(JobCatalogueFile))]
[JsonSerializable(typeof(ItemCatalogueFile))]
[JsonSerializable(typeof(MajorCatalogueFile))]
[JsonSerializable(typeof(FurnitureCatalogueFile))]
[JsonSerializable(typeof(ToDoCatalogueFile))]
[JsonSerializable(typeof(AestheticCatalogueFile))]
internal sealed partial class CatalogueJsonContext : JsonSerializerContext
{
}
