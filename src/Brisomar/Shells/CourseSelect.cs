/*
 * Numbers the course types from 0, so that Num equals 2.
 */
namespace Brisomar.Menus;

public partial class CourseSelect : Behaviour // PENDING(menus)
{
    public enum CourseTypes { Zero, One, Num }
}
