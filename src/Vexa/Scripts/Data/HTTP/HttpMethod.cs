/*
 * Names the two HTTP verbs; an unset value reads as Get.
 */
namespace Vexa.Data.HTTP;

public enum HttpMethod
{
    Get = 0,
    Post = 1,
}
