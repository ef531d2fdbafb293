using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Korvani.Toolkit;

/// <summary>
/// How the game's records are written and read (the savegame's, the reminders', the reports'): their members as the library's own
/// rules find them, by the same attributes, with the same names, order and handling, so that a text written either way is the same to
/// the byte. The library's own rules, in addition, ask each type whether it is an XML node, a data set, a dynamic object or a type that
/// converts to text, which loads the XML reader and the data sets with their type data, and compile a getter, a setter and a creator
/// for each member and record at run time: some 4 MiB that a game holds for good, for records that are none of these. Here members are
/// read and set by reflection. What the records do not use (data contracts, callbacks, extension data, conditional members, default
/// values, references) is refused, so that a record that comes to use it is noticed at once, not written differently.
/// </summary>
public sealed class RecordContractResolver : IContractResolver
{
    /// <summary>One for all, as the descriptions it keeps are the same for every text.</summary>
    public static readonly RecordContractResolver Instance = new();

    /// <summary>The library's default settings, with this resolver.</summary>
    public static JsonSerializerSettings Settings => new() { ContractResolver = Instance };

    private const BindingFlags Instances = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    private const BindingFlags Members = Instances | BindingFlags.Static;

    /// <summary>The types that the library writes as single values (besides enums), as its own rules list them.</summary>
    private static readonly HashSet<Type> Primitives =
    [
        typeof(char), typeof(bool), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(byte), typeof(uint), typeof(long),
        typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(DateTime), typeof(DateTimeOffset), typeof(DateOnly),
        typeof(TimeOnly), typeof(Guid), typeof(TimeSpan), typeof(BigInteger), typeof(Uri), typeof(string), typeof(byte[]), typeof(DBNull),
    ];

    private static readonly string[] PropertySettings =
    [
        nameof(JsonPropertyAttribute.PropertyName), nameof(JsonPropertyAttribute.NullValueHandling),
        nameof(JsonPropertyAttribute.DefaultValueHandling), nameof(JsonPropertyAttribute.Order), nameof(JsonPropertyAttribute.Required),
        nameof(JsonPropertyAttribute.ObjectCreationHandling),
    ];

    private readonly KindCache<JsonContract> _contracts = new();

    public JsonContract ResolveContract(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return _contracts.GetOrAdd(type, static type => Create(type));
    }

    private static JsonContract Create(Type type)
    {
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        var container = bare.GetCustomAttribute<JsonContainerAttribute>();
        Refuse(container is not (null or JsonObjectAttribute), bare, container?.GetType().Name);
        Refuse(Carries(bare, "System.Runtime.Serialization.DataContractAttribute"), bare, "a data contract");
        JsonContract contract = bare switch
        {
            _ when bare.IsEnum || Primitives.Contains(bare) => new JsonPrimitiveContract(type),
            _ when bare.IsDefined(typeof(JsonObjectAttribute)) => CreateObject(type, bare),
            _ when typeof(JToken).IsAssignableFrom(bare) => new JsonLinqContract(type),
            _ when IsDictionary(bare) => new JsonDictionaryContract(type) { DictionaryKeyResolver = static key => key },
            _ when typeof(IEnumerable).IsAssignableFrom(bare) => new JsonArrayContract(type),
            _ when typeof(Type).IsAssignableFrom(bare) => new JsonStringContract(type),
            _ => CreateObject(type, bare),
        };

        contract.Converter = ConverterOf(bare);
        if (bare.IsGenericType && bare.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
            contract.Converter ??= new KeyValuePairConverter();

        var created = contract.CreatedType;
        if (created is { IsInterface: false, IsAbstract: false } &&
            (created.IsValueType || created.GetConstructor(Instances, Type.EmptyTypes) is not null))
        {
            contract.DefaultCreator = () => Activator.CreateInstance(created, nonPublic: true)!;
            contract.DefaultCreatorNonPublic = !created.IsValueType && created.GetConstructor(Type.EmptyTypes) is null;
        }

        Refuse(HasCallbacks(bare), bare, "serialization callbacks");
        if (contract is JsonObjectContract record)
            AddCreator(record, bare);

        return contract;
    }

    private static bool IsDictionary(Type type) =>
        typeof(IDictionary).IsAssignableFrom(type) ||
        type.GetInterfaces().Append(type).Any(face => face.IsGenericType && face.GetGenericTypeDefinition() is var open &&
            (open == typeof(IDictionary<,>) || open == typeof(IReadOnlyDictionary<,>)));

    private static JsonObjectContract CreateObject(Type type, Type bare)
    {
        var attribute = bare.GetCustomAttribute<JsonObjectAttribute>();
        var isPlain = attribute is null || WrittenSettings(bare, attribute).Keys.All(setting => setting == "Constructor");
        Refuse(!isPlain, bare, "settings for all its members");
        var optIn = attribute?.MemberSerialization ?? MemberSerialization.OptOut;
        Refuse(optIn == MemberSerialization.Fields, bare, "fields alone");
        var contract = new JsonObjectContract(type) { MemberSerialization = optIn };
        var properties = new JsonPropertyCollection(bare);
        foreach (var member in SerializableMembers(bare))
            properties.AddProperty(CreateProperty(member, optIn));

        foreach (var property in properties.OrderBy(property => property.Order ?? -1))
            contract.Properties.Add(property);

        return contract;
    }

    /// <summary>
    /// The public fields and properties, and those of any access that carry <see cref="JsonPropertyAttribute"/>, fields first.
    /// </summary>
    private static IEnumerable<MemberInfo> SerializableMembers(Type type)
    {
        var candidates = FieldsAndProperties(type).Where(member => !member.IsDefined(typeof(CompilerGeneratedAttribute), true));
        foreach (var member in candidates)
        {
            var isRefused = member.IsDefined(typeof(JsonExtensionDataAttribute)) || member.IsDefined(typeof(JsonRequiredAttribute));
            Refuse(isRefused, type, member.Name);
            var isStatic = member is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true }
                or PropertyInfo { SetMethod.IsStatic: true };
            if ((!isStatic && IsPublic(member) && IsPlain(member)) || member.IsDefined(typeof(JsonPropertyAttribute)))
                yield return member;
        }
    }

    /// <summary>
    /// The fields and then the properties of the type, with the private ones of its bases, each name once, as the type that declares it
    /// last has it.
    /// </summary>
    private static IEnumerable<MemberInfo> FieldsAndProperties(Type type)
    {
        var bases = new List<Type>();
        for (var level = type.BaseType; level is not null; level = level.BaseType)
            bases.Add(level);

        var fields = type.GetFields(Members)
            .Concat(bases.SelectMany(level => level.GetFields(Members | BindingFlags.DeclaredOnly).Where(field => field.IsPrivate)));
        var properties = type.GetProperties(Members).Concat(bases.SelectMany(level =>
            level.GetProperties(Members | BindingFlags.DeclaredOnly).Where(property => !IsPublic(property))));
        return fields.DistinctBy(field => field.Name).Concat<MemberInfo>(properties.DistinctBy(property => property.Name))
            .DistinctBy(member => member.Name);
    }

    private static bool IsPublic(MemberInfo member) => member switch
    {
        FieldInfo field => field.IsPublic,
        PropertyInfo property => property.GetMethod?.IsPublic == true || property.SetMethod?.IsPublic == true,
        _ => false,
    };

    /// <summary>Neither an indexer nor of a type that lives on the stack alone.</summary>
    private static bool IsPlain(MemberInfo member) => member switch
    {
        PropertyInfo property => property.GetIndexParameters().Length == 0 && !property.PropertyType.IsByRefLike,
        FieldInfo field => !field.FieldType.IsByRefLike,
        _ => true,
    };

    private static JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = new JsonProperty
        {
            PropertyType = member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType,
            DeclaringType = member.DeclaringType,
            ValueProvider = new ReflectionValueProvider(member),
            AttributeProvider = new ReflectionAttributeProvider(member),
            UnderlyingName = member.Name,
            PropertyName = member.Name,
        };
        var hasAttribute = ApplyAttributes(property, member, member.DeclaringType!) is not null;
        var ignored = member.IsDefined(typeof(JsonIgnoreAttribute)) || member.IsDefined(typeof(NonSerializedAttribute));
        property.Ignored = ignored || (memberSerialization == MemberSerialization.OptIn && !hasAttribute);
        property.Readable = member switch
        {
            FieldInfo readField => hasAttribute || readField.IsPublic,
            _ => ((PropertyInfo)member).GetMethod is { } getter && (hasAttribute || getter.IsPublic),
        };
        property.Writable = member switch
        {
            FieldInfo setField => !setField.IsLiteral && (!setField.IsInitOnly || hasAttribute) && (hasAttribute || setField.IsPublic),
            _ => ((PropertyInfo)member).SetMethod is { } setter && (hasAttribute || setter.IsPublic),
        };
        var declaring = member.DeclaringType!;
        var isConditional = declaring.GetMethod("ShouldSerialize" + member.Name, Type.EmptyTypes)?.ReturnType == typeof(bool) ||
            declaring.GetMember(member.Name + "Specified", Instances).Length > 0;
        Refuse(isConditional, declaring, member.Name + " is written on a condition");
        return property;
    }

    /// <summary>What <see cref="JsonPropertyAttribute"/> and <see cref="JsonConverterAttribute"/> say of the member or parameter.</summary>
    /// <returns>The settings that its <see cref="JsonPropertyAttribute"/> names; null where it carries none.</returns>
    private static Dictionary<string, object?>? ApplyAttributes(JsonProperty property, ICustomAttributeProvider member, Type declaring)
    {
        Refuse(Carries(member, "System.ComponentModel.DefaultValueAttribute"), declaring, "a default value");
        property.Converter = ConverterOf(member);
        var attribute = (JsonPropertyAttribute?)member.GetCustomAttributes(typeof(JsonPropertyAttribute), false).SingleOrDefault();
        if (attribute is null)
            return null;

        var settings = WrittenSettings(member, attribute);
        Refuse(settings.Keys.Except(PropertySettings).Any(), declaring, string.Join(", ", settings.Keys.Except(PropertySettings)));
        if (attribute.PropertyName is { } name)
            property.PropertyName = name;

        if (settings.ContainsKey(nameof(attribute.NullValueHandling)))
            property.NullValueHandling = attribute.NullValueHandling;

        if (settings.ContainsKey(nameof(attribute.DefaultValueHandling)))
            property.DefaultValueHandling = attribute.DefaultValueHandling;

        if (settings.ContainsKey(nameof(attribute.ObjectCreationHandling)))
            property.ObjectCreationHandling = attribute.ObjectCreationHandling;

        if (settings.ContainsKey(nameof(attribute.Order)))
            property.Order = attribute.Order;

        if (settings.ContainsKey(nameof(attribute.Required)))
            property.Required = attribute.Required;

        property.HasMemberAttribute = true;
        return settings;
    }

    /// <summary>The settings that the attribute names where it is written, by name; the name given to its constructor among them.</summary>
    private static Dictionary<string, object?> WrittenSettings(ICustomAttributeProvider owner, Attribute attribute)
    {
        var written = owner switch
        {
            MemberInfo member => member.GetCustomAttributesData(),
            ParameterInfo parameter => parameter.GetCustomAttributesData(),
            _ => [],
        };
        var data = written.Single(data => data.AttributeType == attribute.GetType());
        var settings = data.NamedArguments.ToDictionary(argument => argument.MemberName, argument => argument.TypedValue.Value);
        var given = attribute is JsonPropertyAttribute ? nameof(JsonPropertyAttribute.PropertyName) : "Constructor";
        if (data.ConstructorArguments.Count > 0)
            settings[given] = data.ConstructorArguments[0].Value;

        return settings;
    }

    private static JsonConverter? ConverterOf(ICustomAttributeProvider owner) =>
        owner.GetCustomAttributes(typeof(JsonConverterAttribute), false) is [JsonConverterAttribute attribute, ..]
            ? (JsonConverter)Activator.CreateInstance(attribute.ConverterType, attribute.ConverterParameters)!
            : null;

    private static bool HasCallbacks(Type type) =>
        type.GetMethods(Instances).Any(method =>
            method.IsDefined(typeof(System.Runtime.Serialization.OnSerializingAttribute)) ||
            method.IsDefined(typeof(System.Runtime.Serialization.OnSerializedAttribute)) ||
            method.IsDefined(typeof(System.Runtime.Serialization.OnDeserializingAttribute)) ||
            method.IsDefined(typeof(System.Runtime.Serialization.OnDeserializedAttribute)));

    /// <summary>
    /// A record without a public constructor that takes nothing is made by the one marked <see cref="JsonConstructorAttribute"/>, or
    /// else by its only public one (the library would hold that one apart, to be used only where no constructor that takes nothing is
    /// public, which is where this one is chosen); a value whose members cannot be set, by its only constructor where it takes each of
    /// them.
    /// </summary>
    private static void AddCreator(JsonObjectContract contract, Type type)
    {
        if (type.IsInterface || type.IsAbstract)
            return;

        var constructors = type.GetConstructors(Instances);
        var marked = constructors.Where(constructor => constructor.IsDefined(typeof(JsonConstructorAttribute))).ToList();
        Refuse(marked.Count > 1, type, "more than one constructor marked");
        var publicOnes = type.GetConstructors();
        var single = publicOnes is [{ } only] && only.GetParameters().Length > 0 ? only : null;
        if (marked is [var chosen])
            contract.OverrideCreator = Creator(chosen);
        else if (single is not null && !type.IsValueType && (contract.DefaultCreator is null || contract.DefaultCreatorNonPublic))
            contract.OverrideCreator = Creator(chosen = single);
        else if (single is not null && type.IsValueType &&
            single.GetParameters().All(parameter => Match(contract.Properties, parameter) is { Writable: false }))
            contract.OverrideCreator = Creator(chosen = single);
        else
            return;

        foreach (var parameter in chosen.GetParameters())
            contract.CreatorParameters.AddProperty(CreateParameter(Match(contract.Properties, parameter), parameter));
    }

    private static ObjectConstructor<object> Creator(ConstructorInfo constructor) => arguments => constructor.Invoke(arguments);

    private static JsonProperty? Match(JsonPropertyCollection properties, ParameterInfo parameter) =>
        parameter.Name is { } name && properties.GetClosestMatchProperty(name) is { } property &&
        property.PropertyType == parameter.ParameterType
            ? property
            : null;

    /// <summary>A constructor's parameter, which takes what its attributes do not say from the member that it matches.</summary>
    private static JsonProperty CreateParameter(JsonProperty? member, ParameterInfo parameter)
    {
        var property = new JsonProperty
        {
            PropertyType = parameter.ParameterType,
            AttributeProvider = new ReflectionAttributeProvider(parameter),
            DeclaringType = parameter.Member.DeclaringType,
            UnderlyingName = parameter.Name,
            PropertyName = parameter.Name,
        };
        var declaring = parameter.Member.DeclaringType!;
        var settings = ApplyAttributes(property, parameter, declaring);
        property.Ignored = parameter.IsDefined(typeof(JsonIgnoreAttribute), false);
        property.Readable = false;
        property.Writable = true;
        if (member is null)
            return property;

        if (property.PropertyName == parameter.Name)
            property.PropertyName = member.PropertyName;

        property.Converter ??= member.Converter;
        property.NullValueHandling ??= member.NullValueHandling;
        property.DefaultValueHandling ??= member.DefaultValueHandling;
        property.ObjectCreationHandling ??= member.ObjectCreationHandling;
        if (settings?.ContainsKey(nameof(JsonPropertyAttribute.Required)) != true)
            property.Required = member.Required;

        return property;
    }

    /// <summary>
    /// Whether the member carries the attribute, by its name: so that an assembly that the records do not use is not loaded to ask.
    /// </summary>
    private static bool Carries(ICustomAttributeProvider owner, string attribute) =>
        (owner switch
        {
            MemberInfo member => member.CustomAttributes,
            ParameterInfo parameter => parameter.CustomAttributes,
            _ => [],
        }).Any(data => data.AttributeType.FullName == attribute);

    private static void Refuse(bool refused, Type type, string? what)
    {
        if (refused)
            throw new JsonSerializationException($"{type} uses {what}, which the game's records are not described with.");
    }
}
