namespace Ferrow.Persistence.Records;

/// <summary>How a stream declares a field or an array's elements: the format's BinaryTypeEnumeration.</summary>
internal enum MemberKind : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}
