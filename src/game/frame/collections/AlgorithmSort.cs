namespace Craterfall.Frame;

/// <summary>An in-place quicksort over a range of indices, and the search for a map's smallest value.</summary>
public static class AlgorithmSort
{
    /// <summary>The key of the smallest value; of equal ones, the first.</summary>
    public static int QuitSort(Dictionary<int, float> map) => map.MinBy(entry => entry.Value).Key;

    /// <summary>Sorts from low to high, both included. A failure, such as a range that leaves the array, ends the sort where it is.</summary>
    public static void QuickSortFunction(int[]? array, int low, int high)
    {
        try
        {
            Sort(array!, low, high);
        }
        catch (Exception)
        {
        }
    }

    private static void Sort(int[] array, int low, int high)
    {
        if (low >= high)
        {
            return;
        }

        int pivotIndex = keyValuePositionFunction(array, low, high);
        Sort(array, low, pivotIndex - 1);
        Sort(array, pivotIndex + 1, high);
    }

    /// <summary>Partitions the range around its first element and returns where that ends up.</summary>
    public static int keyValuePositionFunction(int[] array, int low, int high)
    {
        int pivot = array[low];
        int i = low;
        int j = high;
        while (i < j)
        {
            if (array[i] <= pivot)
            {
                i++;
            }
            else if (array[j] > pivot)
            {
                j--;
            }
            else
            {
                (array[i], array[j]) = (array[j], array[i]);
            }
        }

        if (pivot < array[j])
        {
            j--;
        }

        (array[low], array[j]) = (array[j], pivot);
        return j;
    }
}
