/*
 * Turns an event object into names and texts by reflection over its runtime type. ToRawEvent names
 * the raw event, then walks FieldsOf from the concrete class up to, but not including,
 * AnalyticsEvent. NameOf serves the event and its fields alike.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Korvani.Analytics.Event.Attributes;

namespace Korvani.Analytics.Event.ClassLibraries;

/// <summary>Reads a typed event's fields into a raw event: its own first, then those that it inherits.</summary>
public static class AnalyticsReflection
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static RawAnalyticsEvent ToRawEvent(this AnalyticsEvent analyticsEvent)
    {
        var raw = RawAnalyticsEvent.CreateWithoutNameConversion(NameOf(analyticsEvent.GetType()));
        foreach (var field in FieldsOf(analyticsEvent.GetType()))
        {
            var value = field.GetValue(analyticsEvent);
            // Enums go in by member name here, since the later conversion to text would serialise
            // them as JSON.
            if (value is not null || !field.IsDefined(typeof(SkipIfNullAttribute)))
                raw.AddPropertyWithoutConversion(NameOf(field), value is Enum ? value.ToString() : value);
        }

        return raw;
    }

    private static string NameOf(MemberInfo member) =>
        member.GetCustomAttribute<OverrideNameAttribute>()?.Name ?? AnalyticsNamingConvention.ConvertName(member.Name);

    private static IEnumerable<FieldInfo> FieldsOf(Type eventType)
    {
        for (var type = eventType; type != typeof(AnalyticsEvent); type = type.BaseType!)
        {
            // GetFields promises no order; the metadata token gives the order of declaration.
            foreach (var field in type.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
            {
                // The backing field of an automatic property carries the compiler's mark, which is
                // how properties stay out.
                var isExcluded = field.IsDefined(typeof(CompilerGeneratedAttribute)) || field.IsDefined(typeof(NonSerializedAttribute));
                // Private fields count only on the event's own class, not on its base classes.
                if (!isExcluded && (type == eventType || !field.IsPrivate))
                    yield return field;
            }
        }
    }
}
