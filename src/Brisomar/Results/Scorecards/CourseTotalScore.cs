namespace Brisomar.Results;

/// <summary>The rows of a course's two nines, and their sums.</summary>
public readonly record struct CourseTotalScore<TInfo>(
    TInfo[] OutCourse, TInfo[] InCourse, TInfo OutCourseTotal, TInfo InCourseTotal);
