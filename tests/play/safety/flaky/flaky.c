// Shows a folder at a mount point, as it is, except that reading a file named in one list fails as a failing disk
// does, and so does flushing to the disk a file named in the other, or one written under a longer name to take that
// name in the end (0001.sav for 0001.sav.1234.~writing), or a folder named in it, with the names that it lists. Each
// list is a file of names, one a line, read again at every call, so a test can change it while mounted.
//
//   flaky FOLDER READS FLUSHES MOUNTPOINT
//
// Prints "mounted" once the kernel speaks to it, and runs until the mount point is unmounted or its input ends: the
// input is a pipe from the process that started it, which ends however that process ends, a kill included.

#define FUSE_USE_VERSION 31
#define _GNU_SOURCE

#include <dirent.h>
#include <errno.h>
#include <fcntl.h>
#include <fuse.h>
#include <limits.h>
#include <pthread.h>
#include <signal.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <sys/stat.h>
#include <sys/statvfs.h>
#include <unistd.h>

static char folder[PATH_MAX];
static char reads[PATH_MAX];
static char flushes[PATH_MAX];

static void beneath(char *out, const char *path) { snprintf(out, PATH_MAX, "%s%s", folder, path); }

#define REAL(name, path) \
    char name[PATH_MAX]; \
    beneath(name, path)

static int failed(int result) { return result == -1 ? -errno : result; }

// Whether the file's name is in the list, or, for a name that is to become one in it, begins with one and a dot.
static int is_listed(const char *list, const char *path, int or_to_become)
{
    FILE *names = fopen(list, "r");
    if (names == NULL) return 0;
    const char *slash = strrchr(path, '/');
    const char *name = slash == NULL ? path : slash + 1;
    char line[NAME_MAX + 2];
    int listed = 0;
    while (!listed && fgets(line, sizeof line, names) != NULL)
    {
        line[strcspn(line, "\r\n")] = '\0';
        size_t length = strlen(line);
        listed = length > 0
            && (strcmp(line, name) == 0 || (or_to_become && strncmp(line, name, length) == 0 && name[length] == '.'));
    }
    fclose(names);
    return listed;
}

static void *start(struct fuse_conn_info *connection, struct fuse_config *config)
{
    (void)connection;
    // Nothing is remembered between calls, so every size and every byte comes from the folder as it is now.
    config->use_ino = 1;
    config->entry_timeout = 0;
    config->attr_timeout = 0;
    config->negative_timeout = 0;
    config->direct_io = 1;
    config->kernel_cache = 0;
    printf("mounted\n");
    fflush(stdout);
    return NULL;
}

static int get_attributes(const char *path, struct stat *attributes, struct fuse_file_info *file)
{
    if (file != NULL) return failed(fstat((int)file->fh, attributes));
    REAL(real, path);
    return failed(lstat(real, attributes));
}

static int check_access(const char *path, int mask)
{
    REAL(real, path);
    return failed(access(real, mask));
}

static int read_link(const char *path, char *target, size_t size)
{
    REAL(real, path);
    ssize_t length = readlink(real, target, size - 1);
    if (length == -1) return -errno;
    target[length] = '\0';
    return 0;
}

static int read_folder(const char *path, void *entries, fuse_fill_dir_t fill, off_t offset,
                       struct fuse_file_info *file, enum fuse_readdir_flags flags)
{
    (void)offset, (void)file, (void)flags;
    REAL(real, path);
    DIR *opened = opendir(real);
    if (opened == NULL) return -errno;
    for (struct dirent *entry; (entry = readdir(opened)) != NULL;)
    {
        struct stat kind = {.st_ino = entry->d_ino, .st_mode = (mode_t)DTTOIF(entry->d_type)};
        if (fill(entries, entry->d_name, &kind, 0, 0)) break;
    }
    closedir(opened);
    return 0;
}

static int make_node(const char *path, mode_t mode, dev_t device)
{
    REAL(real, path);
    return failed(S_ISFIFO(mode) ? mkfifo(real, mode) : mknod(real, mode, device));
}

static int make_folder(const char *path, mode_t mode)
{
    REAL(real, path);
    return failed(mkdir(real, mode));
}

static int remove_file(const char *path)
{
    REAL(real, path);
    return failed(unlink(real));
}

static int remove_folder(const char *path)
{
    REAL(real, path);
    return failed(rmdir(real));
}

static int make_link(const char *target, const char *path)
{
    REAL(real, path);
    return failed(symlink(target, real));
}

static int move(const char *from, const char *to, unsigned int flags)
{
    REAL(real_from, from);
    REAL(real_to, to);
    return failed(renameat2(AT_FDCWD, real_from, AT_FDCWD, real_to, flags));
}

static int change_mode(const char *path, mode_t mode, struct fuse_file_info *file)
{
    if (file != NULL) return failed(fchmod((int)file->fh, mode));
    REAL(real, path);
    return failed(chmod(real, mode));
}

static int change_owner(const char *path, uid_t user, gid_t group, struct fuse_file_info *file)
{
    if (file != NULL) return failed(fchown((int)file->fh, user, group));
    REAL(real, path);
    return failed(lchown(real, user, group));
}

static int cut(const char *path, off_t size, struct fuse_file_info *file)
{
    if (file != NULL) return failed(ftruncate((int)file->fh, size));
    REAL(real, path);
    return failed(truncate(real, size));
}

static int set_times(const char *path, const struct timespec times[2], struct fuse_file_info *file)
{
    if (file != NULL) return failed(futimens((int)file->fh, times));
    REAL(real, path);
    return failed(utimensat(AT_FDCWD, real, times, AT_SYMLINK_NOFOLLOW));
}

static int open_file(const char *path, struct fuse_file_info *file)
{
    REAL(real, path);
    int opened = open(real, file->flags);
    if (opened == -1) return -errno;
    file->fh = (uint64_t)opened;
    file->direct_io = 1;
    return 0;
}

static int create_file(const char *path, mode_t mode, struct fuse_file_info *file)
{
    REAL(real, path);
    int opened = open(real, file->flags, mode);
    if (opened == -1) return -errno;
    file->fh = (uint64_t)opened;
    file->direct_io = 1;
    return 0;
}

static int read_file(const char *path, char *buffer, size_t size, off_t offset, struct fuse_file_info *file)
{
    if (is_listed(reads, path, 0)) return -EIO;
    return failed((int)pread((int)file->fh, buffer, size, offset));
}

static int write_file(const char *path, const char *buffer, size_t size, off_t offset, struct fuse_file_info *file)
{
    (void)path;
    return failed((int)pwrite((int)file->fh, buffer, size, offset));
}

static int disk_figures(const char *path, struct statvfs *figures)
{
    REAL(real, path);
    return failed(statvfs(real, figures));
}

static int close_file(const char *path, struct fuse_file_info *file)
{
    (void)path;
    close((int)file->fh);
    return 0;
}

static int flush_file(const char *path, int only_data, struct fuse_file_info *file)
{
    if (is_listed(flushes, path, 1)) return -EIO;
    return failed(only_data ? fdatasync((int)file->fh) : fsync((int)file->fh));
}

static int flush_folder(const char *path, int only_data, struct fuse_file_info *file)
{
    (void)file;
    if (is_listed(flushes, path, 0)) return -EIO;
    REAL(real, path);
    int opened = open(real, O_RDONLY | O_DIRECTORY);
    if (opened == -1) return -errno;
    int result = failed(only_data ? fdatasync(opened) : fsync(opened));
    close(opened);
    return result;
}

static const struct fuse_operations operations = {
    .init = start,
    .getattr = get_attributes,
    .access = check_access,
    .readlink = read_link,
    .readdir = read_folder,
    .mknod = make_node,
    .mkdir = make_folder,
    .unlink = remove_file,
    .rmdir = remove_folder,
    .symlink = make_link,
    .rename = move,
    .chmod = change_mode,
    .chown = change_owner,
    .truncate = cut,
    .utimens = set_times,
    .open = open_file,
    .create = create_file,
    .read = read_file,
    .write = write_file,
    .statfs = disk_figures,
    .release = close_file,
    .fsync = flush_file,
    .fsyncdir = flush_folder,
};

static pthread_t serving;
static volatile sig_atomic_t orphaned;

// Once the input ends, the layer ends as a stop asked for by a signal does, and unmounts on the way out. The signal
// goes to the thread that serves the kernel, so that it wakes from its wait for the next call.
static void *watch_input(void *unused)
{
    (void)unused;
    char ignored[64];
    for (ssize_t got; (got = read(STDIN_FILENO, ignored, sizeof ignored)) > 0 || (got < 0 && errno == EINTR);)
    {
    }
    orphaned = 1;
    pthread_kill(serving, SIGTERM);
    return NULL;
}

int main(int count, char *arguments[])
{
    if (count != 5 || realpath(arguments[1], folder) == NULL || realpath(arguments[2], reads) == NULL
        || realpath(arguments[3], flushes) == NULL)
    {
        fprintf(stderr, "usage: flaky FOLDER READS FLUSHES MOUNTPOINT\n");
        return 2;
    }

    // The watcher is born with the stops blocked, so that a stop sent to the process reaches the serving thread.
    serving = pthread_self();
    sigset_t stops, before;
    sigemptyset(&stops);
    sigaddset(&stops, SIGTERM);
    sigaddset(&stops, SIGINT);
    sigaddset(&stops, SIGHUP);
    pthread_sigmask(SIG_BLOCK, &stops, &before);
    pthread_t watcher;
    int failure = pthread_create(&watcher, NULL, watch_input, NULL);
    pthread_sigmask(SIG_SETMASK, &before, NULL);
    if (failure != 0)
    {
        fprintf(stderr, "flaky: %s\n", strerror(failure));
        return 1;
    }

    // Unmounted even when this process is killed.
    char *options[] = {arguments[0], "-f", "-s", "-o", "auto_unmount,fsname=flaky", arguments[4], NULL};
    umask(0);
    int result = fuse_main(6, options, &operations, NULL);

    // Nobody is left to clear what the layer was started with: its lists, its mount point, this program, and the
    // folder that held them once that is empty. Nothing else is touched, and whatever fails stays.
    if (orphaned)
    {
        char workshop[PATH_MAX];
        snprintf(workshop, sizeof workshop, "%s", arguments[4]);
        char *slash = strrchr(workshop, '/');
        unlink(reads);
        unlink(flushes);
        rmdir(arguments[4]);
        unlink(arguments[0]);
        if (slash != NULL && slash != workshop)
        {
            *slash = '\0';
            rmdir(workshop);
        }
    }
    return result;
}
